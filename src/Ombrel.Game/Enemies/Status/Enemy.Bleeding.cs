namespace Ombrel.Game;

partial class Enemy
{
    /// <summary>Seconds between two drops of blood.</summary>
    const float BleedStep = 0.5f;

    readonly List<OnBeeding> beedingList = [];
    SceneObject? beedEffectGo;

    /// <summary>Bleeds of different names run side by side; the same name starts over.</summary>
    /// <param name="power">Percent of the hero's attack in each second.</param>
    public void Bleeding(string name, int power, float totalTime)
    {
        var bleed = Entry(beedingList, name);
        (bleed.isBeeding, bleed.stepTime, bleed.totalTime, bleed.power) = (true, 0, totalTime, power);
        beedEffectGo ??= Attach(m_player.beedEffect);
    }

    public bool IsBeeding() => beedingList.Exists(static bleed => bleed.isBeeding);

    void UpdateBleeding(float delta)
    {
        foreach (var bleed in beedingList)
        {
            if (!bleed.isBeeding)
                continue;
            if ((bleed.stepTime += delta) >= BleedStep)
            {
                bleed.stepTime -= BleedStep;
                CutHp(Maths.Round(bleed.power * BleedStep), 0, 0, false, (int)Enums.WeaponType.Bible);
            }
            if ((bleed.totalTime -= delta) > 0)
                continue;
            bleed.isBeeding = false;
            if (!IsBeeding())
                Detach(ref beedEffectGo);
        }
    }

    sealed class OnBeeding : StatusRecord
    {
        public bool isBeeding;
        public float stepTime;
        public float totalTime;
        public int power;
    }
}
