/*
 * Holds the weapon table and its neighbours against limits that live in the game's code. Check
 * first tests rows with plain conditions; a rule for one weapon is written as "another type, or
 * within the limit", so that other rows pass. It then opens a Runtime, which has to exist before
 * Aiming builds the hero, the launchers' shots and their components. The Runtime is disposed when
 * Check ends.
 */
using System.Reflection;
using static Ombrel.Data.Enums;

namespace Ombrel.Dev;

/// <summary>What the launchers take for granted in the weapon table.</summary>
public sealed class WeaponRules : IContentRules
{
    /// <summary>A sickle volley has this many headings.</summary>
    const int MostSickles = 8;

    /// <summary>Further tornadoes would share the second one's orbit.</summary>
    const int MostTornadoes = 2;

    /// <summary>
    /// Only these types need an attackInterval above 0; rows of other types pass with any value.
    /// </summary>
    static readonly WeaponType[] Lasting =
    [
        WeaponType.BurnBottle,
        WeaponType.BlackHole,
        WeaponType.Tornado,
        WeaponType.Tentacle,
    ];

    public void Check(ContentCheck check, ConfigTables tables)
    {
        var weapons = tables._weaponSkillConfig;
        check.Each(weapons, "num", row => row.num >= 1, "must be at least 1");
        check.Each(weapons, "size", row => row.size > 0, "must be above 0");
        check.Each(weapons, "limitCd", row => row.limitCd > 0, "must be above 0");
        check.Each(
            weapons,
            "attackInterval",
            row => row.attackInterval > 0 || !Lasting.Contains(row.type),
            "must be above 0"
        );
        // A cast to an enum accepts any number, so IsDefined has to look for the name.
        check.Each(weapons, "redMust", row => Enum.IsDefined((AttributeType)row.redMust), "must name an attribute");
        check.Each(
            weapons,
            "num",
            row => row.type != WeaponType.Sickle || row.num <= MostSickles,
            $"there are only {MostSickles} headings"
        );
        check.Each(
            weapons,
            "num",
            row => row.type != WeaponType.Tornado || row.num <= MostTornadoes,
            $"more than {MostTornadoes} tornadoes coincide"
        );
        // If both rows are missing, both sides are null, which counts as equal and fails.
        check.Require(
            weapons,
            "num",
            weapons.GetInfo(WeaponType.Tornado, 5)?.num != weapons.GetInfo(WeaponType.Tornado, 6)?.num,
            "the evolved tornado appears only if the count changes"
        );

        // If the quiet time ended at 1 s and the clip took 0.5 s, a duration of 1.5 would still
        // fail and 1.6 would pass.
        float idle = Tentacle.QuietEnd + ModelLibrary.Packaged.Get("weapon-tentacle").LengthOf(Tentacle.ShowClip);
        check.Each(
            weapons,
            "duration",
            row => row.type != WeaponType.Tentacle || row.duration > idle,
            $"an eye does nothing for {idle} s of its life"
        );
        // A missing text gives null, which is not false, so it passes here. Only an English text
        // that exists and lacks {0} is reported.
        check.Each(
            tables._attributeSkillConfig,
            "desId",
            row => tables._languageConfig.GetInfo(row.desId)?.language_English.Contains("{0}") != false,
            "the text needs a {0} for the bonus"
        );
        // Without a first row for the weapon the right side is null, which equals no id, so the
        // entry is reported.
        check.Each(
            tables._skillCollectConfig,
            "attributeId",
            entry => entry.attributeId == weapons.GetInfo((WeaponType)entry.skillId, 1)?.redMust,
            "must be the weapon's redMust"
        );

        using var engine = new Runtime(new Platform()); // launchers and their shots are objects
        Aiming(check);
        // The spin has to last longer than the delay; equal times are reported too.
        if (RunHorseLampDlg.ShortestSpin <= RunHorseLampDlg.SkipDelay)
            check.Fail(
                new(nameof(RunHorseLampDlg), 0, "lightingCurve"),
                $"the quickest spin ends before Skip appears after {RunHorseLampDlg.SkipDelay} s, and then gives twice"
            );
    }

    /// <summary>A weapon looks for targets in one of the hero's queues, which it names by index.</summary>
    static void Aiming(ContentCheck check)
    {
        // The queues are read from a built hero, so the valid ids, 0 to Count - 1, follow any
        // change to the hero.
        var queues = Player.Build().Find<Player>()!.m_AttackQueues;
        foreach (var launcher in Armoury.Launchers())
        {
            var shots = (Template[])[launcher.prefab, launcher.prefab_red];
            // Looks at the launcher itself and at every component in the trees of its two shots.
            // The field is found by name through reflection, so the parts need no common base
            // type, and a part without a public int field of that name is passed over.
            foreach (
                var part in shots
                    .SelectMany(shot => shot.Build().Tree())
                    .SelectMany(node => node.Components)
                    .Prepend(launcher)
            )
                if (
                    part.GetType()
                        .GetField("attackQueueId", BindingFlags.Public | BindingFlags.Instance)
                        ?.GetValue(part)
                        is int id
                    && (id < 0 || id >= queues.Count)
                )
                    check.Fail(
                        new(part.GetType().Name, 0, "attackQueueId"),
                        $"the hero has {queues.Count} attack queues"
                    );
            // With the farthest hole at 12, a radius of 10 fails and 12 passes. An index beyond
            // the list was reported above and is left out here, as the lookup would throw.
            if (
                launcher is BlackHoleLauncher { attackQueueId: var queue } holes
                && queue < queues.Count
                && queues[queue].m_attackRadius < holes.spawnerVec.Y
            )
                check.Fail(
                    new(nameof(BlackHoleLauncher), 0, "attackQueueId"),
                    $"its queue must reach the farthest hole, {holes.spawnerVec.Y} away"
                );
        }
    }
}
