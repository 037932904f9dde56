/*
 * Set up and read a weapon test: change the hero's bonuses in place, wait for shots, and turn
 * health, headings and flashed pet skills into plain values to compare. Angles come back sorted,
 * so a test need not know in which order shots were launched. A negative yaw is lifted first: -90
 * becomes 630 and then 270.
 */
namespace Ombrel.Game.Tests;

/// <summary>A hero at the origin of an empty field, facing +z, whose weapons hit for exactly their power.</summary>
public abstract class RangeTest
{
    /// <summary>
    /// Returned by reference, so assigning a field or the whole struct changes the player's own
    /// bonuses.
    /// </summary>
    protected static ref WeaponAdditionStruct Bonuses => ref Player.Instance.m_WeaponStruct;

    protected static int Lost(Enemy enemy) => enemy.totalHp - enemy.realHp;

    /// <summary>Whole degrees from 0 to 359.</summary>
    protected static int Degrees(float yaw) => Maths.Round(yaw + 720) % 360;

    protected static int[] Headings(IEnumerable<Component> shots) =>
        [.. shots.Select(shot => Degrees(shot.Transform.Angles.Y)).Order()];

    protected static int[] Bearings(IEnumerable<Component> pieces) =>
        [.. pieces.Select(piece => Degrees(piece.Transform.Position.Yaw())).Order()];

    protected static List<T> Await<T>(Pilot game, int count = 1)
        where T : Component
    {
        game.Until(() => game.InPlay<T>().Count >= count);
        return game.InPlay<T>();
    }

    /// <summary>Stops the weapon after its first shot.</summary>
    protected static T AwaitOnlyShot<T>(Pilot game)
        where T : Component
    {
        var shot = Await<T>(game)[0];
        // Single throws unless exactly one launcher is in play.
        game.InPlay<AbstractLauncher>().Single().Enabled = false;
        return shot;
    }

    protected static List<PetSkillKind> WatchPetSkills()
    {
        List<PetSkillKind> flashed = [];
        GameInsideData.Instance.OnSkillReleaseClickAction.Add(kind => flashed.Add((PetSkillKind)kind));
        return flashed;
    }

    protected static void NextFight(Pilot game)
    {
        GameInsideData.Instance.Leave();
        game.StartFight(stage: 1);
        game.ClearRange();
    }
}
