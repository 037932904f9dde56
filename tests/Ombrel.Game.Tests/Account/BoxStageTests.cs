/*
 * Exercises the box stage ladder: star progress, opening the next stage, and the row of timed
 * boxes won there. Results go in through BoxStageResult, and box rows are loaded by Hold as a
 * server reply. The tests then read stars, stage and slots back from the one shared manager.
 */
namespace Ombrel.Game.Tests;

public class BoxStageTests : AccountTest
{
    static BoxStageDataMgr Ladder => BoxStageDataMgr.Instance;

    /// <summary>
    /// Loads one box per state, with ids b0, b1 and so on in slot order. Everything but id and
    /// state is the same for the boxes.
    /// </summary>
    static void Hold(int untilGuarantee, params int[] states)
    {
        var boxes = states.Select(
            (state, slot) => $$"""{"boxId":501,"boxInsId":"b{{slot}}","state":{{state}},"completeSeconds":9,"lvUp":0}"""
        );
        Ladder.LoadingBoxData(
            JsonTree.Parse(
                $$"""
                {"lvUpCnt":0,"adsFastCnt":0,"baodiBoxId":503,"baodiCnt":{{untilGuarantee}},"boxList":[{{string.Join(
                    ',',
                    boxes
                )}}]}
                """
            )
        );
    }

    [Fact]
    public void A_lost_fight_counts_its_kills_but_gives_the_clear_star_no_progress()
    {
        Fill(
            Tables._boxStageRewardConfig,
            new()
            {
                indexId = 1,
                chapterId = 1,
                type = 1,
            },
            new()
            {
                indexId = 2,
                chapterId = 1,
                type = 2,
                targetValue = 100,
            }
        );
        // Fetched before the fights and read after them, so BoxStageResult has to update these
        // very objects and not replace them.
        var (clear, kills) = (Ladder.GetBoxStageStarRecord(1), Ladder.GetBoxStageStarRecord(2));

        Ladder.BoxStageResult(1, 3, 60, killNum: 70, isPass: false);
        Assert.Equal((0, 70, 0), (clear.value, kills.value, Ladder.GetStarNum(1)));

        // Kills add up over fights, 70 + 30 reaching the target of 100, while the clear star waits
        // for this win.
        Ladder.BoxStageResult(1, 3, 60, killNum: 30, isPass: true);
        Assert.Equal((1, 100, 2), (clear.value, kills.value, Ladder.GetStarNum(1)));
    }

    [Theory]
    [InlineData(false, 0, true, 1)] // the stage reached opens the next
    [InlineData(false, 0, false, 0)]
    [InlineData(false, 1, true, 0)] // an earlier stage opens nothing
    [InlineData(true, 0, true, 0)] // the last stage stays the last
    public void Only_a_win_at_the_stage_reached_opens_the_next(bool atLast, int behind, bool isPass, int opened)
    {
        Fill(Tables._boxStageConfig, [.. Enumerable.Range(1, 3).Select(id => new StageInfo { stageId = id })]);
        // Of three stages, 2 has a successor and 3 has none. A behind of 1 plays stage 1.
        int reached = atLast ? 3 : 2;
        Ladder.curStageId = reached;

        Ladder.BoxStageResult(reached - behind, 5, 60, killNum: 0, isPass);

        Assert.Equal(reached + opened, Ladder.GetCurStageId);
    }

    [Fact]
    public void Slots_close_up_and_a_full_row_takes_no_box()
    {
        Fill(Tables._petBoxConfig, new PetBoxInfo { boxId = 503, guaranteeTimes = 5 });
        // A new array holds zeros, so each slot gets a box in state 0 and the row is full.
        Hold(untilGuarantee: 1, new int[BoxStageDataMgr.TimeBoxSlots]);
        Ladder.AddTimeBox(503, "lost");
        Assert.False(Ladder.OnStartCountDown());

        Ladder.OperateTimeBox("b1", TimeBoxOperation.Open, null);
        Ladder.AddTimeBox(503, "new");

        // Opening b1 moves the boxes behind it up by one. That frees the last position, 7, for the
        // new box, and only after this accepted box does OnStartCountDown answer true.
        Assert.Equal("b2", Ladder.GetTimeBoxRecordByListId(1)!.boxInsId);
        Assert.Equal(7, Ladder.GetTimeBoxRecordByBoxId("new")!.positionId);
        Assert.True(Ladder.OnStartCountDown());
    }

    /// <summary>
    /// Ready boxes are skipped and the next one decides: a waiting box lights the point, one
    /// already unlocking does not, even with a waiting box behind it. A row with only ready boxes
    /// stays dark.
    /// </summary>
    [Theory]
    [InlineData(true, TimeBoxState.Ready, TimeBoxState.Waiting)]
    [InlineData(true, TimeBoxState.Waiting, TimeBoxState.Unlocking)]
    [InlineData(false, TimeBoxState.Unlocking, TimeBoxState.Waiting)]
    [InlineData(false, TimeBoxState.Ready)]
    public void The_red_point_follows_the_first_box_that_is_not_ready(bool expected, params int[] states)
    {
        Hold(untilGuarantee: 5, states);

        Assert.Equal(expected, Ladder.IsCheckBoxRedPoint());
    }
}
