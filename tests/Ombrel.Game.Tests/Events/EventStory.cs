using Ombrel.Server;

namespace Ombrel.Game.Tests;

/// <summary>What the tests of the events and daily screens share.</summary>
static class EventStory
{
    public const int Vip3Experience = 1500;

    public static int Diamonds => CurrencyMgr.Instance.GetCurrencyByType(Enums.CurrencyType.Diamond);

    /// <summary>At home, far enough for every event, with that dialog open.</summary>
    public static Pilot Open(UIDlgId dialog, Action<AccountEditor>? prepare = null)
    {
        var game = Pilot.AtHome(stage: 7, prepare, new() { Settings = build => build.IsOpenTA = true });
        game.OpenEvent(dialog);
        return game;
    }

    /// <summary>Makes up the server's next answer to a request. Single quotes stand for double ones.</summary>
    public static void Answer(this Pilot game, int opCode, string body) =>
        game.Network.Requests.AnswerNext(
            opCode,
            $$"""{"opCode":{{opCode}},"body":"{{AES_Crypt.AesEncrypt(body.Replace('\'', '"'))}}"}"""
        );

    public static List<(int Id, int Number)> TapForGoods(this Pilot game, string button)
    {
        game.Tap(button);
        return game.TakeGoods();
    }

    public static int SentCount(this Pilot game, int opCode) => game.Network.Requests.Sent(opCode).Count;

    public static bool HasRedPoint(SceneObject within) =>
        within.Tree().Any(node => node is { Name: "RedPoint", ActiveInScene: true });

    public static List<int> RowStates() => Pilot.AllShown<TaskRow>().ConvertAll(row => row.recordState);
}
