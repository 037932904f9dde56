/*
 * Applies what pickups do to the hero; the lasting effects switch on at once and leave their
 * switching off to a delay or a named timer.
 */
namespace Ombrel.Game;

partial class Player
{
    const float MagnetTime = 1.5f, // seconds
        SprintTime = 5,
        FlamesTime = 5;
    const float SprintSpeed = 12; // units a second more

    Routine? magentCoro;

    public void CreateMagentEffect()
    {
        magentEffectGo.Active = true;
        Postpone(ref magentCoro, MagnetTime, () => magentEffectGo.Active = false);
    }

    public void PropAddSpeed()
    {
        Sprint(true);
        // A second pickup restarts the timer and sets the slot again, so the bonus stays at 12,
        // not 24.
        StartTimer("SpeedUp_Prop", SprintTime, () => Sprint(false));

        void Sprint(bool isOn) => (propAddSpeedGo.Active, m_Struct.speedUp_Prop) = (isOn, isOn ? SprintSpeed : 0);
    }

    public void IceBlock() => Director.OnIceBlock(iceBlockPrefab);

    public void Flames()
    {
        flamesGo.Active = true;
        StartTimer("Flames_Prop", FlamesTime, () => flamesGo.Active = false);
    }

    public void Meteorite() => Drop(meteoritePrefab);

    /// <param name="addNum">Percent of all hit points.</param>
    public void EatChicken(int addNum)
    {
        // Goes in as a share: 30 percent becomes 0.3.
        RecoveryHp(addNum / 100f, isChecken: true);
        ShowHeal();
        Entry_OnEatChicken();
    }
}
