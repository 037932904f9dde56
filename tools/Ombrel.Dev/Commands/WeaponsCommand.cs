using System.CommandLine;

namespace Ombrel.Dev;

/// <summary>Measures every weapon by itself, for whoever changes the weapon table.</summary>
public sealed class WeaponsCommand : IDevCommand
{
    const int Seconds = 60;

    /// <summary>A weapon level, and the crowd that a hero meets with it.</summary>
    static readonly (int Level, int Count, int Hp)[] Trials = [(1, 30, 120), (5, 80, 400), (6, 120, 700)];

    public Command Describe()
    {
        var command = new Command("weapons", "Measures each weapon's damage a second, to a crowd and to a lone enemy.");
        command.SetAction(_ =>
        {
            Console.WriteLine(
                $"{"", -14}" + string.Concat(Trials.Select(trial => $"{$"level {trial.Level} crowd", 16}{"lone", 6}"))
            );
            using var game = Pilot.OnRange();
            foreach (var weapon in Enum.GetValues<Enums.WeaponType>())
                Console.WriteLine(
                    $"{weapon, -14}"
                        + string.Concat(
                            Trials.Select(trial =>
                                $"{Measure(game, weapon, trial.Level, trial.Count, trial.Hp), 16}{Measure(game, weapon, trial.Level, 1, 1_000_000), 6}"
                            )
                        )
                );
        });
        return command;
    }

    /// <summary>Hit points really taken a second, by a hero who takes a few steps now and then.</summary>
    static int Measure(Pilot game, Enums.WeaponType weapon, int level, int count, int hp)
    {
        GameInsideData.Instance.Leave();
        game.StartFight(stage: 1);
        game.ClearRange();
        game.Surround(count, hp, nearest: 15, farthest: 50);
        game.Arm(weapon, level);

        var enemies = EnemySpawnerMgr.Instance.m_enemyList;
        long taken = 0;
        for (int tick = 0; tick < Seconds * 4; tick++)
        {
            if (tick % 6 == 0)
                game.Steer(new(Maths.Sin(tick * 17), Maths.Cos(tick * 17)));
            else if (tick % 6 == 2)
                game.Release();
            game.Surround(count, hp, nearest: 40, farthest: 50);
            // In a real fight other weapons see to whoever gets through.
            var hero = Player.Instance.Transform.Position;
            foreach (var enemy in enemies)
                if (Vector3.Distance(enemy.Transform.Position, hero) < 6 && Dice.Percent(25))
                    enemy.Transform.Position = hero + Dice.Heading() * 40;
            taken += enemies.Sum(enemy => enemy.realHp);
            game.Pass(0.25f);
            taken -= enemies.Sum(enemy => enemy.realHp);
        }
        return (int)(taken / Seconds);
    }
}
