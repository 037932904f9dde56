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
        game.Pass(0.45f);
        album.Add("weapon-perks");
    }

    static void Show(Pilot game, Album album, Enums.WeaponType weapon, int level, string name)
    {
        Restart(game);
        var row = game.Arm(weapon, level);
        game.Pass(BestMoment(row));
        album.Add(name);
    }

    static void Restart(Pilot game)
    {
        GameInsideData.Instance.Leave();
        game.StartFight(stage: 1);
        game.ClearRange();
        game.Surround(count: 45, hp: 1500, nearest: 35, farthest: 75);
        game.Pass(2.8f);
    }

    /// <summary>Seconds after the pick at which there is most to see.</summary>
    static float BestMoment(WeaponSkillInfo row) =>
        row.type switch
        {
            Enums.WeaponType.Gun or Enums.WeaponType.GunOrigin => row.cd + 0.38f,
            Enums.WeaponType.Bow => row.cd + 0.35f,
            Enums.WeaponType.Club => row.cd + 0.3f,
            Enums.WeaponType.Bible or Enums.WeaponType.BurstSeed => row.cd + 0.15f,
            Enums.WeaponType.Cross or Enums.WeaponType.Thunder or Enums.WeaponType.Rocket => 0.55f,
            Enums.WeaponType.Sickle => 0.6f,
            _ => 1.25f,
        };
}
