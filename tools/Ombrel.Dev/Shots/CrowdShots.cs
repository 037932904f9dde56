/*
 * Stages ordinary enemies and drops on emptied fields and captures them at fixed moments. Each
 * scene starts its own pilot, and the pickups and waves start one per row, so no effect carries
 * over from one picture to the next. They all wait out the opening banner first, then place things
 * directly through the spawners instead of playing until they turn up.
 */
namespace Ombrel.Dev;

/// <summary>The ordinary enemies, what can be done to them, and what they leave.</summary>
public sealed class CrowdShots : IShots
{
    /// <summary>Long enough for the banner that opens a fight to go.</summary>
    const float BannerTime = 4;

    static EnemySpawnerMgr Director => EnemySpawnerMgr.Instance;

    public void Take(Album album)
    {
        TakeDrops(album);
        TakePickups(album);
        TakeStatuses(album);
        TakeWaves(album);
        TakePortraits(album);
    }

    static void TakeDrops(Album album)
    {
        using var game = Pilot.OnEmptyField();
        game.Pass(BannerTime);
        var drops = EnemyDropSpawner.Instance;
        drops.CreateExp_Start();
        foreach (var (i, itemId) in ContentCheck.Ids(200, 216).Index())
        {
            // Four columns, at x from -15 to 15, in rows 10 apart. The first two rows lie at z -22
            // and -12, the next at 12 and 22, which leaves the middle free: item 7 lands at (15,
            // -12) and item 8 at (-15, 12).
            var spot = new Vector3(i % 4 * 10 - 15, 0, i / 4 * 10 - (i < 8 ? 22 : 8));
            drops.SpawnerDrop_Item(itemId, spot);
            if (DropItems.IsPickup(itemId))
            {
                // A pickup's running tween could still move it, so it is stopped before the pickup
                // is set on its spot. The one just spawned is taken to be the last in the list.
                Tween.KillAll(drops.propList[^1].Object);
                drops.propList[^1].Transform.Pose = Pose.Identity with { Position = spot };
            }
        }
        drops.SpawnerDrop_Item(DropItems.GreatTreasure, new(80, 0, 30));
        SupplyBoxSpawner.Instance.CreateSupplyBox(new(10, 32));
        game.Pass(0.5f);
        album.Add("screen-drops");
    }

    /// <summary>Each kind of pickup, so many seconds after it has reached the hero.</summary>
    static void TakePickups(Album album)
    {
        foreach (
            var (name, seconds) in ((string, float)[])
                [
                    ("magnet", 0.4f),
                    ("bomb", 0.3f),
                    ("roast", 0.3f),
                    ("purse", 0.1f),
                    ("sprint", 0.4f),
                    ("frost", 0.8f),
                    ("flames", 0.6f),
                    ("meteor", 0.9f),
                ]
        )
        {
            using var game = Pilot.OnEmptyField();
            game.Pass(BannerTime);
            var (drops, hero) = (EnemyDropSpawner.Instance, Player.Instance);
            hero.m_Struct.curHp /= 2;
            drops.CreateExp_Start();
            game.Surround(count: 24, hp: 5000, nearest: 30, farthest: 44);
            // First throws if no item has that prefab name, so a misspelt row stops the run.
            var item = ConfigAssetsMgr.Instance._itemConfig.Rows.First(row => row.prefabName == $"pickup-{name}");
            drops.SpawnerDrop_Item(item.itemId, hero.Transform.Position);
            // Collected by a direct call, so the hero need not walk over it. It is taken to be the
            // first in the list.
            drops.propList[0].Collect();
            // The row's seconds count from here, once the list is empty. Until throws if that
            // takes more than 10 seconds.
            game.Until(() => drops.propList.Count == 0);
            game.Steer(Vector2.UnitX);
            game.Pass(seconds);
            album.Add($"pickup-{name}");
        }
    }

    static void TakeStatuses(Album album)
    {
        using var game = Pilot.OnEmptyField(3);
        game.Pass(BannerTime);
        game.Summon("burr", -14, 14);
        game.Summon("brute", -12, 30);
        // Called while only the burr and the brute above have been summoned; the others arrive
        // after it.
        Player.Instance.IceBlock();
        game.Summon("imp", -2, 16).StartDizzy(0, 5, 1);
        game.Summon("brute", 10, 30).StartDizzy(0, 5, 1);
        game.Summon("beetle", 16, 18).Bleeding("Bible", 40, 5);
        game.Summon("hexling", -16, -22);
        game.Summon("sporeling", 0, -18).Die(0, 0);
        game.Summon("fizzler", 15, -14).Die(0, 0);
        // The two hits are staggered against the picture: the imp's comes 0.15 seconds and two
        // frames before it, the burr's only two frames. The statuses above have then run for about
        // a second.
        game.Pass(0.85f);
        game.Summon("imp", -14, 0).EnemyHit(100, default, null, 20, 1, 0);
        game.Pass(0.15f);
        game.Summon("burr", 13, 0).EnemyHit(100, default, null, 20, 1, 0);
        game.Step(2);
        album.Add("screen-statuses");
    }

    static void TakeWaves(Album album)
    {
        foreach (
            var (stage, second, seconds, name) in ((int, int, float, string)[])
                [
                    (3, 90, 1.5f, "horde-warning"),
                    (3, 210, 5.5f, "ring"),
                    (5, 150, 5.2f, "chargers"),
                    (14, 360, 6.5f, "corridor"),
                    (12, 240, 5.5f, "closed-map"),
                    (1, 240, 3.8f, "arena"),
                ]
        )
        {
            using var game = Pilot.OnEmptyField(stage);
            game.Pass(BannerTime);
            // The row (3, 90, 1.5) winds stage 3 to second 90 and takes its picture 1.5 seconds of
            // play later.
            game.WindTo(second);
            game.Pass(seconds);
            album.Add($"screen-waves-{name}");
        }
    }

    /// <summary>Each kind from close by, on the ground of the meadow.</summary>
    static void TakePortraits(Album album)
    {
        using var game = Pilot.OnEmptyField();
        game.Pass(BannerTime);
        // Keeps the camera from following the hero, so that the position set next holds for every
        // portrait.
        CameraFollow.Instance.isIgnorePlayMove = true;
        Camera.Main.Transform.Position = new(0, 46, -19);
        foreach (var template in EnemyTemplates.All)
        {
            game.Summon(template.Name, 0, 13);
            game.Pass(0.1f);
            album.Add($"enemy-{template.Name}");
            // Without this the next kind would share its picture with this one.
            Director.ClearEnemy();
        }
    }
}
