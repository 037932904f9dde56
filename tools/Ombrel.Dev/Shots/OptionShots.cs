/*
 * Pictures the choice of cards and the treasure wheel late in a fight, then a new player's first
 * pick with its story. Each half has a game of its own, since they need accounts at opposite ends
 * of progress.
 */
using Option = Ombrel.Data.Enums.OmbrelOptionsType;

namespace Ombrel.Dev;

public sealed class OptionShots : IShots
{
    public void Take(Album album)
    {
        LateInAFight(album);
        FirstPick(album);
    }

    static void FirstPick(Album album)
    {
        // Sets the story back to its start, so that the first level-up brings it on.
        using var game = Pilot.InFight(prepare: account => account.Account.StoryId = 0);
        game.LevelUp();
        game.WaitFor(UITipId.Story);
        game.Pass(1);
        album.Add("screen-first-pick-story");
        game.HearStory();
        album.Add("screen-first-pick");
    }

    static void LateInAFight(Album album)
    {
        using var game = Pilot.InFight(stage: 1, prepare: account => account.ReachStage(15));
        var options = OmbrelOptionsMgr.Instance;
        (Player.Instance.curLevel, Player.Instance.nextLevelUpExperienceValue) = (12, 2400);
        Player.Instance.m_Struct.reductionNum = 1000;
        game.Own(Option.Boomerang, 3);
        game.Fight(45);
        GameInsideData.Instance.ombrelAllowRandomTimes = 1;
        game.Own(Option.Thunder, 5);
        // The partner is read from Thunder's own redMust, so the pair holds if the table changes.
        game.Own((Option)options.GetOmbrelOptionStr(Option.Thunder).redMust, 2);
        game.Own(Option.AddHp);
        game.LevelUp();
        // Draws again until the hand has both a Thunder card and an attribute card. The allowance
        // is renewed before each press, so it cannot run out, and nothing else bounds the loop.
        while (!game.Cards.Any(card => card.type == Option.Thunder) || !game.Cards.Any(card => card.type.IsAttribute))
        {
            GameInsideData.Instance.ombrelAllowRandomTimes = 2;
            game.Press(Key.G);
        }
        game.Pass(1.2f);
        album.Add(UIDlgId.OmbrelOptions);
        game.Tap(game.Cards.First(card => card.type != Option.Thunder).Object);

        game.OpenTreasure(wins: 5);
        album.Add(UIDlgId.RunHorseLamp);
        game.Tap("Btn_OnStartRunClick");
        game.Pass(3);
        album.Add("screen-wheel-spinning");
        // The count has to equal the wins asked for above, or the wait runs to its limit.
        game.Until(() => Pilot.AllShown<UIHorseLampItem>().Count(cell => cell.IsMarked) == 5, seconds: 30);
        game.Pass(0.5f);
        album.Add("screen-wheel-stopped");
        game.Until(() => game.CanTap("Btn_OnHideDlg"));
        game.Pass(0.2f);
        album.Add("screen-wheel-prizes");
    }
}
