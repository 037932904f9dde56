/*
 * Runs a whole game through Pilot and checks what the effect manager puts on the screen: damage
 * numbers, flying currency, banners and the typewriter. A test asks for effects, moves time on
 * with Pass or Step, and then reads the shown components back from the scene. Setting Clock.Scale
 * to 0 tells effects that follow the fight's clock from those that run on regardless. xUnit builds
 * the class anew for each test, so each one has its own game, which Dispose ends.
 */
namespace Ombrel.Game.Tests;

public sealed class EffectCanvasTests : IDisposable
{
    readonly Pilot game = Pilot.AtHome(stage: 2);

    static UIDynamicEffectMgr Effects => UIDynamicEffectMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Damage_numbers_are_coloured_by_strength_wait_out_a_pause_and_go_back_to_the_pool()
    {
        var target = new SceneObject("Target").Transform;
        // The strengths sit on and just past the limits between colours: 2 has the first colour,
        // 2.01 and 4 share the second, 6 has the third and 6.5 the fourth.
        foreach (float strength in new[] { 2, 2.01f, 4, 6, 6.5f })
            Effects.CreateEnemyHpGo(0, target, isCritical: false, strength);
        var labels = Pilot.AllShown<ShowWave>().ConvertAll(number => number.Object.Get<Label>());
        // Distinct keeps the order of first sight, so the index of a colour tells which numbers
        // share one without naming the colour itself.
        var colours = labels.Select(label => label.Colour).Distinct().ToList();
        Assert.Equal([0, 1, 1, 2, 3], labels.Select(label => colours.IndexOf(label.Colour)));
        // The damage passed in was 0, yet the label reads 1.
        Assert.All(labels, label => Assert.Equal("1", label.Text));

        Clock.Scale = 0;
        game.Pass(2);
        Assert.Equal(5, Pilot.AllShown<ShowWave>().Count);
        Clock.Scale = 1;
        game.Pass(1);
        Assert.Empty(Pilot.AllShown<ShowWave>());
    }

    [Fact]
    public void Every_hit_shows_its_number_but_no_more_than_three_overlap_on_one_spot()
    {
        var aside = new SceneObject("Aside").Transform;
        aside.Position = new(12, 0, 0);
        // This number stands apart from the crowd, so it takes none of the places there. It is
        // also the ninth one counted below.
        Effects.CreateEnemyHpGo(5, aside, isCritical: false, 1);
        List<ShowWave> seen = [];
        for (var hit = 0; hit < 8; hit++)
        {
            // A crowd that stands on one spot.
            Effects.CreateEnemyHpGo(1111, new SceneObject("Target").Transform, isCritical: false, 1);
            game.Step();
            // Collected after each frame, because a number may be gone before the loop ends.
            seen.AddRange(Pilot.AllShown<ShowWave>().Where(number => number.IsShown && !seen.Contains(number)));

            var shown = Pilot.AllShown<ShowWave>().FindAll(number => number.IsShown);
            Assert.All(
                shown,
                number =>
                    Assert.True(shown.Count(other => NumberSpots.Overlap(number, other)) <= NumberSpots.MostOnOneSpot)
            );
        }
        // Eight hits on the crowd and the one aside. Of the eight, those beyond the limit for one
        // spot must be giving way, which makes five with a limit of three.
        Assert.Equal(9, seen.Count);
        Assert.Equal(8 - NumberSpots.MostOnOneSpot, Pilot.AllShown<ShowWave>().Count(number => number.IsGivingWay));

        // One that is struck again shows its latest hit.
        Effects.CreateEnemyHpGo(6, aside, isCritical: false, 1);
        // The target aside now has both a 5 and a 6, and only the older 5 may give way.
        Assert.Equal(
            ["5"],
            Pilot
                .AllShown<ShowWave>()
                .Where(number => number.IsGivingWay && number.Target == aside)
                .Select(number => number.Text)
        );
    }

    [Fact]
    public void Each_currency_flies_to_its_own_counter_on_the_top_bar()
    {
        UIDynamicEffectMgr.UIAnimItemInfo[] flying =
        [
            Effects.goldInfo,
            Effects.diamondInfo,
            Effects.powInfo,
            Effects.expInfo,
        ];
        var counters = flying.Select(info => info.endPositionGo).ToList();

        Assert.All(counters, counter => Assert.True(counter is { ActiveInScene: true }));
        Assert.Equal(flying.Length, counters.Distinct().Count());
        Assert.All(flying, info => Assert.True(info.num > 0));
    }

    [Fact]
    public void Banners_messages_and_flying_icons_clear_themselves_away_while_time_stands_still()
    {
        // The home screen has graphics of its own, so the test compares with this count and does
        // not expect an empty screen.
        int before = Pilot.AllShown<Graphic>().Count;
        int arrivals = 0;
        Clock.Scale = 0;
        Effects.CreateEnemyWarning("Boss");
        Effects.CreateFlashBoom();
        Effects.ShowStageHintEffect(null, chapterId: 1);
        Effects.ShowStageHintEffect(entryId: 8001, id: 1);
        Effects.ShowCommonTipsEffect(null, "Hello");
        Effects.CreateEffect(Effects.diamondInfo, Pilot.AllShown<Canvas>()[0].Transform, () => arrivals++);

        game.Pass(3.2f);
        // The callback runs once for each icon that lands, not once for the whole flight.
        Assert.Equal(Effects.diamondInfo.num, arrivals);
        Assert.Equal(before, Pilot.AllShown<Graphic>().Count);
    }

    [Fact]
    public void The_typewriter_counts_frames_and_skipping_drops_its_callback()
    {
        var line = Kit.Text(out var label).With(new UITextEffects(), out var typewriter);
        line.SetParent(null);
        int ended = 0;

        typewriter.StartEffect("dusk", () => ended++);
        // Three letters in 15 frames and the end of a four-letter word by frame 20 fit a pace of
        // five frames a letter.
        game.Step(15);
        Assert.Equal("dus", label.Text);
        game.Step(5);
        Assert.Equal(1, ended);

        typewriter.StartEffect("dawn", () => ended++);
        // Skipping shows the whole word but must not report an end, so the count stays at 1 even
        // after another second.
        typewriter.ShowAllString();
        game.Pass(1);
        Assert.Equal(("dawn", 1), (label.Text, ended));
    }
}
