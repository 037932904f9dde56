namespace Ombrel.Game;

/// <summary>What a row of the pet-skill table does. Each says what the row's number means.</summary>
public enum PetSkillKind
{
    /// <summary>Now and then heals a wounded hero by so many hit points for each level of the pet.</summary>
    Mend = 1,

    /// <summary>The same, every second for a while.</summary>
    Soothe = 2,

    /// <summary>More hit points, unless a roll at the start comes out at the number or below.</summary>
    Vigour = 3,

    /// <summary>The same for attack.</summary>
    Courage = 4,

    /// <summary>The chance that a gem is a large one.</summary>
    Gem = 5,

    /// <summary>The chance that an enemy leaves a coin.</summary>
    Coin = 6,

    /// <summary>The chance of a revive.</summary>
    Revive = 7,

    /// <summary>The chance each minute that every hit kills for a while.</summary>
    Doom = 8,

    /// <summary>Percent off the weapons' cooldowns.</summary>
    Haste = 9,

    /// <summary>The seconds of each minute in which hurts are softer.</summary>
    Guard = 10,

    /// <summary>The chance of one more pick at a level-up.</summary>
    Encore = 11,

    // The chance of something more from the gun, the bible, the cross, the club and the sickle.
    Stun = 12,
    Bleed = 13,
    Slow = 14,
    Shock = 15,
    Harvest = 16,

    /// <summary>The factor on the bow's critical arrows.</summary>
    Aim = 17,
}
