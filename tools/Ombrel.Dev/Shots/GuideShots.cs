/*
 * Wins the first three stages from a new account, following the guide after each, then lifts the
 * account to stage 10 and restarts to follow what the guide shows there. FollowGuide calls Shoot
 * at its steps.
 */
namespace Ombrel.Dev;

/// <summary>The new player's road, with a picture of every card and every step of the finger.</summary>
public sealed class GuideShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.Start();
        game.SignIn();
        game.Pass(14.3f);
        album.Add(UITipId.FirstPlay);
        game.Pass(9);
        game.Tap("FirstPlayTip/Btn_OnCloseClick");
        game.Pass(0.6f);
        album.Add(UITipId.NoviceGuide);
        for (var stage = 1; stage <= 3; stage++)
        {
            game.StartFromHome();
            game.PlayOut(wins: true);
            game.FollowGuide(Shoot);
        }

        game.EditAccount(account => account.ReachStage(10));
        game.Restart();
        game.SignIn();
        game.FollowGuide(Shoot);

        bool Shoot(int step)
        {
            game.Pass(0.4f);
            var name = Subjects.Of(game.IsShown(UITipId.NoviceGuide) ? UITipId.NoviceGuide : UITipId.ForceGuide);
            // The step number keeps pictures of one tip apart; the Talent step goes by the bare
            // name.
            album.Add(step == (int)Enums.GuideStepEnum.Talent ? name : $"{name}-{step}");
            return false;
        }
    }
}
