/*
 * Builds the page of one pet: the summary, its skill and special-attribute slots and, where there
 * is a bag, the buttons over them. The fields assigned here are used by the other half of the
 * class, where RefreshInfo fills the summary and slots and RefreshButtons switches the buttons.
 */
namespace Ombrel.Game;

partial class UIPetShowInfo
{
    readonly PetSummary summary = new();
    PetSlot[] slots = [];
    Picture decomposeImage = null!;
    SceneObject lockedGo_Open = null!,
        lockedGo_Close = null!,
        btnGo_FightUp = null!,
        btnGo_FightDown = null!,
        levelUpGo = null!,
        levelFullGo = null!;

    protected override SceneObject BuildView()
    {
        // No compose side is passed, so these slots have no box for keeping and no price. The bag
        // lets a skill show its description when tapped.
        var skillList = PetSlot.AllOfAPet(index => new UIPetSkillItem(index, packageNode: packageNode));
        var specialAttList = PetSlot.AllOfAPet(index => new UIPetSpecialAttItem(index));
        // One array serves because RefreshInfo treats both sorts alike; each slot knows its own
        // index.
        slots = [.. skillList, .. specialAttList];
        var panel = Kit.Panel(
                Tone.Night,
                Kit.Make(summary),
                Kit.Row(
                    Kit.Grid(2, [.. skillList.Select(Kit.Make)]).Gap(8).Width(156),
                    Kit.Column([.. specialAttList.Select(Kit.Make)]).Gap(4).Pad(12, 8).On(Theme.DarkWell)
                )
            )
            .Gap(10)
            .Pad(new Edges(20, 12, 20, 24));
        // Without a bag the button fields stay null. RefreshButtons returns early on the same
        // condition, and the two must stay in step.
        return packageNode is null ? panel : panel.Holding(Buttons());
    }

    SceneObject[] Buttons() =>
        [
            lockedGo_Open = Kit.IconButton("icon-unlock", Tone.Grey, Btn_OnLockedClick, 68).Top(16).Right(18),
            lockedGo_Close = Kit.IconButton("icon-lock", Tone.Violet, Btn_OnOpenLockedClick, 68).Top(16).Right(18),
            Kit.Row(
                Kit.SmallButton(Texts.Progression.Release, Tone.Red, Btn_OnDecomposeClick)
                    .FillWidth()
                    .As(out decomposeImage),
                levelUpGo = Kit.SmallButton(Texts.Progression.LevelUp, Tone.Green, Btn_OnLevelUpClick).FillWidth(),
                levelFullGo = Kit.Stamp(Texts.Progression.FullyRaised).FillWidth(),
                btnGo_FightUp = Kit.SmallButton(Texts.Progression.TakeAlong, Tone.Amber, Btn_OnFightUpClick)
                    .FillWidth(),
                btnGo_FightDown = Kit.SmallButton(Texts.Progression.Rest, Tone.Blue, Btn_OnFightDownClick).FillWidth()
            ),
        ];
}
