/*
 * Draws a single skill as a plate with an icon on it. InitData picks config table and plate from
 * the skill's number and level, and needs the view to be built.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

public sealed class UISkillCollectNewItem : View
{
    /// <summary>Weapons are numbered below this, attributes above.</summary>
    const int FirstAttribute = 100;

    Picture loadImage = null!,
        iconImage = null!;

    public void InitData(int skillId, int level)
    {
        // With FirstAttribute at 100, skill 99 is read as a weapon and 100 as an attribute. The
        // red level changes the plate for weapons alone.
        var (kind, spriteName) =
            skillId < FirstAttribute
                ? (
                    level == SkillRecord.RedLevel ? SkillFormIcon.Kind.Evolved : SkillFormIcon.Kind.Weapon,
                    Tables._weaponSkillConfig[(WeaponType)skillId, level].spriteName
                )
                : (
                    SkillFormIcon.Kind.Attribute,
                    Tables._attributeSkillConfig[(AttributeType)skillId, level].spriteName
                );
        loadImage.Sprite = SpriteResoursControl.QualityPlate((int)kind);
        iconImage.Sprite = Tables._skillSpriteConfig.GetSprite(spriteName);
    }

    protected override SceneObject BuildView() =>
        Kit.Icon(out loadImage, Theme.CellSize).Holding(Kit.Icon(out iconImage, 0).Fill(15));
}
