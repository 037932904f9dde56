/*
 * Pictures every weapon twice on the practice range, at level 4 and evolved, and then several
 * perks together. Show starts a new fight for each picture, arms the hero and waits until the
 * weapon has most to show, with BurstSeed placed by hand. The pictures depend on fixed delays, so
 * a change to a weapon's timing can leave its picture empty.
 */
namespace Ombrel.Dev;

public sealed class WeaponShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.OnRange();
        foreach (var weapon in Enum.GetValues<Enums.WeaponType>())
        {
            Show(game, album, weapon, level: 4, $"weapon-{weapon}");
            Show(game, album, weapon, OptionKinds.EvolvedLevel, $"weapon-{weapon}-evolved");
        }

        Restart(game);
        var hero = Player.Instance;
        VampireBat.Build().As(out var bats).SetParent(hero.Object);
        bats.Active = true;
        hero.Flames();
        hero.Meteorite();
        game.Pass(1);
        Sheep.Template.Lend(new(-14, 0, -12)).Get<Sheep>().InitData(-Vector3.UnitZ);
        // Long enough for the sheep to run into view, and short enough that it has not left again.
        game.Pass(0.45f);
        album.Add("weapon-perks");
    }

    static void Show(Pilot game, Album album, Enums.WeaponType weapon, int level, string name)
    {
        // Clears away the previous weapon and its shots, which would otherwise be in this picture
        // too.
        Restart(game);
        var row = game.Arm(weapon, level);
        if (weapon == Enums.WeaponType.BurstSeed)
            PlantTwice(game, row);
        else
            game.Pass(BestMoment(row));
        album.Add(name);
    }

    /// <summary>One seed that goes off, and another that lies where it can be seen.</summary>
    static void PlantTwice(Pilot game, WeaponSkillInfo row)
    {
        // The first seed exists only after a step; without it the list below would be empty and
        // the index would throw.
        game.Step();
        game.InPlay<BurstSeed>()[0].Transform.Position = new(5, 0, -5);
        // Just over one cooldown, so that a second seed has been planted and is the last in the
        // list.
        game.Pass(row.cd + 0.05f);
        // The newer seed is put on a dummy enemy and goes off, while the first still lies at (5,
        // 0, -5).
        game.InPlay<BurstSeed>()[^1].Transform.Position = game.Dummy(-6, 20).Transform.Position;
        game.Pass(0.25f);
    }

    static void Restart(Pilot game)
    {
        // The fight that is still running has to be left before another can start.
        GameInsideData.Instance.Leave();
        game.StartFight(stage: 1);
        game.ClearRange();
        game.Pass(2.8f); // for the stage's banner to go
        game.Surround(count: 30, hp: 1000, nearest: 13, farthest: 30);
        // Has to follow Surround, since it reaches only the enemies already in the list. One speed
        // for all keeps the crowd alike in each picture.
        EnemySpawnerMgr.Instance.m_enemyList.ForEach(enemy => enemy.m_runSpeed = 2);
        Player.Instance.Transform.Angles = new(0, 160, 0);
    }

    /// <summary>Seconds after the pick at which there is most to see.</summary>
    static float BestMoment(WeaponSkillInfo row) =>
        row.type switch
        {
            Enums.WeaponType.Gun or Enums.WeaponType.GunOrigin => row.cd + 0.38f,
            Enums.WeaponType.Bow => row.cd + 0.35f,
            Enums.WeaponType.Club => row.cd + 0.3f,
            Enums.WeaponType.Bible => row.cd + 0.15f,
            Enums.WeaponType.Cross or Enums.WeaponType.Thunder or Enums.WeaponType.Rocket => 0.55f,
            Enums.WeaponType.Sickle => 0.6f,
            Enums.WeaponType.Tentacle => 1.05f,
            _ => 1.25f,
        };
}
