using System.Text.Json;

namespace Ombrel.Dev;

/// <summary>How one fight went.</summary>
public sealed record FightRecord
{
    public int Seed { get; init; }
    public int Day { get; init; }
    public int Stage { get; init; }
    public Enums.StageType Type { get; init; }
    public bool Won { get; set; }

    /// <summary>By the fight's clock, which stands still while a boss lives.</summary>
    public int Seconds { get; set; }
    public int Level { get; set; }
    public int Kills { get; set; }

    /// <summary>What the hero came with.</summary>
    public int Attack { get; init; }
    public int Health { get; init; }

    /// <summary>The second of the first level-up.</summary>
    public int? FirstLevelUp { get; set; }
    public int Evolved { get; set; }

    /// <summary>The most enemies alive at once.</summary>
    public int Crowd { get; set; }

    /// <summary>The least percent of its hit points that the hero had.</summary>
    public int LowestHealth { get; set; } = 100;

    /// <summary>How long each boss phase that was won took.</summary>
    public List<int> BossSeconds { get; } = [];

    /// <summary>The percent of the weapons' damage that each dealt.</summary>
    public Dictionary<Enums.WeaponType, int> Damage { get; set; } = [];

    static readonly JsonSerializerOptions Style = new(JsonSerializerDefaults.Web)
    {
        Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() },
    };

    public string ToJson() => JsonSerializer.Serialize(this, Style);
}
