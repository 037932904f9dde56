/*
 * Compares a freshly merged piece with the step before it. SetParams receives the equipment index
 * of the new piece, reads both config rows and fills the icon, the light, the names, the two
 * change lines and the perk text. Enabling the tip plays its sound, and Close is handed to the
 * showcase as its action.
 */
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>Presents the piece that one merge has made, beside what it was.</summary>
public sealed class NormalComposeTip() : Tip(UITipId.NormalCompose)
{
    static readonly SoundClip m_composeAudioClip = "evolve";

    readonly UIEquipmentItem m_Item = new(200, UIEquipmentItem.Use.Display);
    readonly UIEquipmentEffectShow light = new(560);
    readonly ChangeLine levelLine = new(),
        valueLine = new();
    Label nameText = null!,
        nameTitleText = null!,
        entryText = null!;

    public override void SetParams(Params.Params? p)
    {
        // Without parameters the tip keeps what it showed before.
        if (p is null)
            return;
        // Neighbouring indices are neighbouring steps of a path: for a new piece with index 42,
        // the figures before come from row 41.
        var (before, now) = (Tables._equipmentConfig[p.GetInt() - 1], Tables._equipmentConfig[p.GetInt()]);
        m_Item.InitDataShow(now.equipmentId);
        light.SetEffect(now.quality);
        nameText.SetText(now.m_nameId);
        nameTitleText.Text = now.QualityTitle;
        levelLine.Show(Texts.Progression.LevelLimit, $"{before.maxLevel}", $"{now.maxLevel}");
        // Compares base values, which do not depend on the piece's level, whereas the compose
        // dialog shows values at the current level.
        valueLine.Show(
            now.RaisesAttack ? Texts.Equipment.BaseAttack : Texts.Equipment.BaseHealth,
            $"{before.baseValue}",
            $"{now.baseValue}"
        );
        // A step that adds no entry shows the text nil below the perk heading, which stays in
        // place.
        entryText.Text = now.EntryGainedOver(before) is { } entryId ? PerkText(entryId, isLit: false) : "nil";
        nameText.Colour = nameTitleText.Colour = entryText.Colour = QualityColour(now.quality);
    }

    protected override void OnEnable() => SoundSys.Instance.PlayerSoundEffect(m_composeAudioClip);

    protected override SceneObject BuildView() =>
        Kit.Showcase(
            Close,
            Kit.Headline(Texts.Progression.Composed, Kit.Box(240, 240, Kit.Make(light), Kit.Make(m_Item)).Pops()),
            Kit.Column(
                    Kit.Column(Kit.Text(out nameText, 44), Kit.Text(out nameTitleText, 32)).Gap(0),
                    Kit.Make(levelLine),
                    Kit.Make(valueLine),
                    Kit.Heading(Texts.Progression.NewPerk, onPaper: false),
                    Kit.Text(out entryText).Wrap()
                )
                .Pad(32, 26)
                .Width(600)
                .On(Tone.Night.Panel(26))
        );
}
