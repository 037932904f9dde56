using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>What an option's number says about it.</summary>
public static class OptionKinds
{
    /// <summary>The last level of an attribute, and of a weapon before it evolves.</summary>
    public const int TopLevel = 5;
    public const int EvolvedLevel = 6;

    /// <summary>The options, and after them none for each slot that is still free.</summary>
    public static IEnumerable<OmbrelOptionsMgr.OmbrelOptionStr?> InSlots(
        this List<OmbrelOptionsMgr.OmbrelOptionStr> owned
    ) => Enumerable.Range(0, OmbrelOptionsMgr.Slots).Select(owned.ElementAtOrDefault);

    extension(OmbrelOptionsType kind)
    {
        public bool IsWeapon => (int)kind < 100;

        public bool IsHeal => (int)kind >= 1000;

        public bool IsAttribute => !kind.IsWeapon && !kind.IsHeal;

        /// <summary>It comes with equipment or bare hands, and never as a new card.</summary>
        public bool IsStartingWeapon =>
            kind
                is OmbrelOptionsType.Gun
                    or OmbrelOptionsType.Bible
                    or OmbrelOptionsType.Cross
                    or OmbrelOptionsType.Bow
                    or OmbrelOptionsType.Club
                    or OmbrelOptionsType.Sickle
                    or OmbrelOptionsType.GunOrigin;

        public Sprite? GetSprite(int level)
        {
            var tables = ConfigAssetsMgr.Instance;
            var name =
                kind.IsHeal ? "option-heal"
                : kind.IsWeapon ? tables._weaponSkillConfig.GetInfo((WeaponType)kind, level)?.spriteName
                : tables._attributeSkillConfig.GetInfo((AttributeType)kind, level)?.spriteName;
            return name is null ? null : tables._skillSpriteConfig.GetSprite(name);
        }

        /// <summary>The colour of its card.</summary>
        public Tone GetTone(int level) =>
            level >= EvolvedLevel ? Tone.Red
            : kind.IsWeapon ? Tone.Amber
            : Tone.Green;
    }
}
