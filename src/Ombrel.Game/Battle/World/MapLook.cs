namespace Ombrel.Game;

/// <summary>One chapter's scenery: the template of its tile, and those of its walls.</summary>
public sealed class MapLook : Template
{
    public const int Side = 200;

    /// <summary>Walls are laid from models of this length.</summary>
    public const int WallLength = 10;

    /// <summary>The walls of a closed arena are long enough for one of this size.</summary>
    public const int LargestArena = 400;

    /// <summary>Each of these squares along a tile's side holds one prop at most, so there is always a way between.</summary>
    const int Plots = 8;

    /// <summary>No prop stands within this distance of a tile's centre, where fights begin.</summary>
    const float ClearRadius = 20;

    /// <summary>Thick enough that no speed carries the hero through in one frame.</summary>
    const float WallThickness = 8;
    const float WallHeight = 12;

    /// <param name="Radius">Of the part that blocks the hero; 0 for a prop that it walks through.</param>
    /// <param name="Share">Of all plots.</param>
    public sealed record Prop(string Model, float Radius, float Share);

    MapLook(string name, params Prop[] props)
        : base($"map-{name}", () => Tile($"ground-{name}", props))
    {
        var wall = $"wall-{name}";
        Corridor = new($"corridor-{name}", () => Wall(wall, Side, 0));
        Arena = new($"arena-{name}", () => Box(wall));
    }

    public static IReadOnlyList<MapLook> All { get; } =
    [
        new(
            "meadow",
            new Prop("fir", 1.8f, 0.24f),
            new("boulder", 2.2f, 0.16f),
            new("bush", 0, 0.16f),
            new("toadstools", 0, 0.16f)
        ),
        new(
            "dunes",
            new Prop("cactus", 1.5f, 0.2f),
            new("sandstone", 2.7f, 0.12f),
            new("broken-column", 2, 0.1f),
            new("old-bones", 0, 0.16f)
        ),
        new(
            "frost",
            new Prop("snow-fir", 1.8f, 0.18f),
            new("ice-spire", 2, 0.12f),
            new("snow-boulder", 2.2f, 0.1f),
            new("snowdrift", 0, 0.24f)
        ),
        new(
            "mire",
            new Prop("dead-tree", 1.5f, 0.18f),
            new("giant-toadstools", 1.8f, 0.12f),
            new("mossy-boulder", 2.2f, 0.1f),
            new("reeds", 0, 0.34f)
        ),
        new(
            "ember",
            new Prop("ruined-tower", 2.8f, 0.12f),
            new("brazier", 1.9f, 0.14f),
            new("obsidian", 1.7f, 0.14f),
            new("rubble", 0, 0.28f)
        ),
    ];

    /// <summary>One wall along z, with the arena on its +x side.</summary>
    public Template Corridor { get; }

    public Template Arena { get; }

    static SceneObject Tile(string ground, Prop[] props)
    {
        var tile = Model
            .Create(ground)
            .With(Collider.Box(new(Side, 1, Side), new(0, -0.5f, 0)))
            .With(new MapItem(), out var item);
        tile.Layer = Layer.Scene;
        tile.Holding(item.ObstacleRoot = new("Obstacles"));

        var noise = new Noise(ground.Sum(letter => letter));
        for (var plot = 0; plot < Plots * Plots; plot++)
        {
            var cell = new Vector2(
                plot % Plots + noise.Between(0.25f, 0.75f),
                plot / Plots + noise.Between(0.25f, 0.75f)
            );
            var spot = (cell / Plots - new Vector2(0.5f)) * Side;
            var draw = noise.Between(0, 1);
            if (Array.Find(props, prop => (draw -= prop.Share) < 0) is not { } chosen || spot.Length() < ClearRadius)
                continue;

            var placed = Model.Create(chosen.Model, out var model);
            placed.Transform.Pose = new(
                new(spot.X, 0, spot.Y),
                Rotations.Yaw(noise.Between(-25, 25)),
                new(noise.Between(0.9f, 1.2f))
            );
            placed.SetParent(chosen.Radius > 0 ? item.ObstacleRoot : tile);
            if (chosen.Radius == 0)
                continue;
            placed.Layer = Layer.Wall;
            placed.Add(Collider.Capsule(chosen.Radius, 2 * WallHeight));
            item.obstacleMaterials.Add(model);
        }
        return tile;
    }

    static SceneObject Wall(string model, int length, float yaw)
    {
        var wall = new SceneObject("Wall") { Layer = Layer.Wall };
        wall.Add(Collider.Box(new(WallThickness, 2 * WallHeight, length), new(-WallThickness / 2, 0, 0)));
        wall.Transform.LocalRotation = Rotations.Yaw(yaw);
        for (var z = (WallLength - length) / 2; z < length / 2; z += WallLength)
        {
            var piece = Model.Create(model);
            piece.Transform.LocalPosition = new(0, 0, z);
            piece.SetParent(wall);
        }
        return wall;
    }

    static SceneObject Box(string model)
    {
        var arena = new SceneObject("Arena");
        Transform Turned(float yaw)
        {
            arena.Holding(Wall(model, LargestArena, yaw).As(out var wall));
            return wall.Transform;
        }
        return arena.With(new BoxBounds(Turned(0), Turned(180), Turned(90), Turned(-90)));
    }
}
