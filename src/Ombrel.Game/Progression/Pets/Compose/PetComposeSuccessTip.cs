/*
 * Shows the result of a compose from a list of three ids handed to SetParams. The two stands on
 * top show the material and the main pet, and the panel below them shows the composed pet.
 */
namespace Ombrel.Game;

/// <summary>Presents the pet that a compose has made, under the two that went into it.</summary>
public sealed class PetComposeSuccessTip() : Tip(UITipId.PetComposeSuccess)
{
    readonly ModelStand modeOther = new(220),
        modeMain = new(220);
    readonly UIPetShowInfo petInfo = new(null);

    public override void SetParams(Params.Params? p)
    {
        // The order matters: petId of the material, petId of the main pet, then the bag id of the
        // result. Anything but a list of exactly three leaves the tip as it was, without the
        // sound.
        if (p?.Getobject() is not List<int> { Count: 3 } argList)
            return;
        modeOther.Show(argList[0]);
        modeMain.Show(argList[1]);
        petInfo.InitPetData(argList[2]);
        SoundSys.Instance.PlayerSoundEffect("evolve");
    }

    public void Btn_OnCloseClick() => Close();

    protected override SceneObject BuildView() =>
        Kit.Showcase(
            Btn_OnCloseClick,
            Kit.Fanfare(Texts.Progression.Composed).Pops(),
            Kit.Column(
                Kit.Row(Kit.Make(modeOther), Kit.Icon("icon-plus", 56), Kit.Make(modeMain)),
                Kit.Icon("icon-arrow-down", 56),
                Kit.Make(petInfo)
            )
        );
}
