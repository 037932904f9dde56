/*
 * Pictures the start screen and its notices, a sign-in that fails, four ways in which the game is
 * kept from starting, and two screens of a tester's game at home. Each blocked start has a Pilot
 * of its own, so that a fault set for one does not reach the next.
 */
namespace Ombrel.Dev;

public sealed class StartUpShots : IShots
{
    public void Take(Album album)
    {
        using (var game = Pilot.Start())
        {
            // Comes before Btn_OnUserSelectClick, so it does not sign in, and the start screen
            // stays for the taps below.
            game.Tap("Btn_OnLogInClick");
            album.Add("screen-start");
            game.Tap("Btn_OnOpenBulletinClick");
            album.Add("screen-start-news");
            game.Tap("Close");
            game.Tap("Btn_OnShowAgeHintClick");
            album.Add("screen-start-age");
            game.Tap("Btn_OnHideAgeHintClick");
            game.Tap("Btn_OnUserSelectClick");
            // The answer takes 4 seconds and is then a lost connection: the first picture shows
            // the wait, the one a second later the failure.
            game.Network.Requests.Latency = 4;
            game.Network.Requests.FailNext(10068, Fault.ConnectionLost);
            game.Tap("Btn_OnLogInClick");
            game.Pass(4);
            album.Add("screen-start-signing-in");
            game.Pass(1);
            album.Add("screen-start-failed");
        }

        Blocked("unreachable", game => game.Network.Requests.IsDown = true);
        Blocked("store-update", game => game.Server.Files.PublishVersion(1, "99.0.0"));
        // Lengthens the last number of the version, so that 1.0.2 would become 1.0.29, a far
        // smaller step than 99.0.0.
        Blocked("small-update", game => game.Server.Files.PublishVersion(1, App.Device.AppVersion + "9"));
        Blocked("bulletin", game => game.CloseForMaintenance());

        using var tester = Pilot.AtHome(
            options: PilotOptions.Default with
            {
                Settings = settings => settings.IsOpenTest = true,
            }
        );
        tester.Tap("Btn_OnOpenTestClick");
        album.Add("screen-test-panel");
        tester.Tap("Close");
        // The game learns of this only from its next request, which the tap on the chapter box
        // causes.
        tester.Server.EndSession(tester.Run.UserId);
        tester.Tap("Btn_OnChapterBoxClick");
        tester.WaitFor(UITipId.ReLogIn);
        album.Add(UITipId.ReLogIn);

        void Blocked(string name, Action<Pilot> prepare)
        {
            using var game = Pilot.Start();
            prepare(game);
            game.Pass(1);
            album.Add($"screen-start-{name}");
        }
    }
}
