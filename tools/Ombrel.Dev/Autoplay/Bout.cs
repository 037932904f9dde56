/*
 * Carries one running fight to its result and fills a FightRecord on the way. Play lets the Pilot
 * fight and hands it TakeNotes as a callback, which samples the field through NoteField every few
 * frames. Conclude adds the final figures while the result is still on screen. The opening figures
 * are read at construction, so a Bout must be created after its fight has begun, and it serves for
 * one fight.
 */
namespace Ombrel.Dev;

/// <summary>Plays a fight that has begun to its very end, without a revive, and takes notes.</summary>
public sealed class Bout(Pilot game, int seed = 0, int day = 1)
{
    /// <summary>Seconds of game time after which a fight counts as endless.</summary>
    const float Limit = 1500;

    /// <summary>Frames between two notes, and between two looks for missing texts and pictures.</summary>
    const int NoteFrames = 15,
        AuditFrames = 1800;

    readonly FightRecord record = new()
    {
        Seed = seed,
        Day = day,
        Stage = Fight.curChapterId,
        Type = Fight.curStageType,
        Attack = PlayerDataMgr.Instance.GetPlayerPower(),
        Health = PlayerDataMgr.Instance.GetPlayerHp(),
    };
    /// <summary>
    /// The time at which a boss was first noted, or null while none is on the field.
    /// </summary>
    float? bossSince;

    /// <summary>The hero never moves, though it still picks its cards.</summary>
    public bool StandsStill { get; init; }

    static GameInsideData Fight => GameInsideData.Instance;
    static EnemySpawnerMgr Director => EnemySpawnerMgr.Instance;
    static Player Hero => Player.Instance;

    /// <summary>Ends at home, before whatever pops up there.</summary>
    public FightRecord Play()
    {
        var end = Clock.Time + Limit;
        while (!GameManager.Instance.IsOver)
        {
            if (Clock.Time >= end)
                throw game.Stuck($"Stage {record.Stage} never ends: {Director.m_enemyList.Count} enemies are left.");
            // Closing the dialog declines the revive, so the hero's death leads on to the result.
            if (game.IsShown(UIDlgId.Revive))
                game.Tap("ReviveDlg/Close");
            game.Fight(end - Clock.Time, TakeNotes, StandsStill);
            game.Step();
        }
        game.Until(() => game.SeesResult && game.CanTap("Btn_OnReturnClick"), what: "the result");
        if (game.Shown<FightResultDlg>().Report.resultState != FightReport.State.Accepted)
            throw game.Stuck($"The server did not accept the result of a fair fight on stage {record.Stage}.");
        game.Audit();
        // Must come before the result is left, because it reads the result dialog and the data of
        // the fight.
        Conclude();
        game.LeaveResult();
        game.Until(() => !game.IsFightShown, what: "the way home");
        return record;
    }

    bool TakeNotes()
    {
        // The assignment happens once, so later levels do not move the time: a level-up first seen
        // at 12.3 seconds stays 13.
        if (Hero.curLevel > 1)
            record.FirstLevelUp ??= (int)MathF.Ceiling(Director.timer);
        if (Clock.Frame % AuditFrames == 0)
            game.Audit();
        if (Clock.Frame % NoteFrames == 0)
            NoteField();
        return false;
    }

    void NoteField()
    {
        record.Crowd = Math.Max(record.Crowd, Director.m_enemyList.Count(enemy => !enemy.IsDead));
        record.LowestHealth = Math.Min(record.LowestHealth, Maths.Round(100 * Maths.Clamp01(Hero.m_Struct.HpShare)));
        // A boss span runs from the first note with a boss to the first without, so it is as exact
        // as the gap between notes. Seen at 60.0 and gone at 92.2, it adds 32. Bosses that overlap
        // count as one span.
        if (Director.bossNumber > 0)
            bossSince ??= Clock.Time;
        else if (bossSince is { } since)
        {
            record.BossSeconds.Add(Maths.Round(Clock.Time - since));
            bossSince = null;
        }
    }

    void Conclude()
    {
        // One last note closes the span of a boss that fell at the very end. If a boss still
        // stands, its span is not recorded.
        NoteField();
        var weapons = OmbrelOptionsMgr.Instance.GetOmbrelOptionStrList_Weapon();
        var damage = Fight.GetDamageDic();
        // At least 1, so that a fight without damage does not divide by zero. Damage from anything
        // but the weapons held at the end is left out.
        var total = Math.Max(1, weapons.Sum(weapon => (long)damage.GetValueOrDefault((int)weapon.type)));
        record.Won = game.Shown<FightResultDlg>().IsWon;
        (record.Seconds, record.Level, record.Kills) = ((int)Director.timer, Hero.curLevel, Fight.killEnemyNumber);
        record.Evolved = weapons.Count(weapon => weapon.level == OptionKinds.EvolvedLevel);
        // Shares are cut to whole percents and may add up to less than 100: damage of 200 and 100
        // gives 66 and 33.
        record.Damage = weapons.ToDictionary(
            weapon => (Enums.WeaponType)weapon.type,
            weapon => (int)(100L * damage.GetValueOrDefault((int)weapon.type) / total)
        );
    }
}
