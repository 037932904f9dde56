/*
 * Starts a GameServer in a temporary folder, signs in over its HTTP address and feeds the replies
 * to the game's own parsers, then checks what the data managers hold. SignIn runs the requests one
 * after another through Ask, which waits for a reply before it hands it to the parser. The second
 * test edits the account on the server between two sign-ins, so the parsers must replace state
 * that the first one left in the same singletons.
 */
using Ombrel.Server;
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

/// <summary>The parsers against the real server, over the real protocol.</summary>
public class ServerMirrorTests : AccountTest
{
    const string User = "mirror";

    /// <summary>
    /// Belongs to one test instance; xUnit builds a new instance for each test case, so accounts do
    /// not carry over between tests.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ombrel-mirror-");
    readonly GameServer server;

    public ServerMirrorTests()
    {
        // Loads the packaged tables, because the tests pick equipment and pets from them and
        // compare task counts with them.
        Tables.Load(Bundle.Open(Bundle.PackagedPath(Bundle.TablesFile)));
        var settings = BuildSettings.Current;
        // Cipher key, IV and preamble come from the same settings the client is built with; if the
        // two sides differed, they could not read each other's messages.
        server = GameServer.Start(
            new()
            {
                DataFolder = folder.FullName,
                CipherKey = settings.CipherKey,
                CipherIv = settings.CipherIv,
                Preamble = settings.SocketPreamble,
                Time = Calendar,
                Durable = false,
            }
        );
        // The address is taken from the running server, so this has to follow Start and come
        // before the first request.
        Link.urlPort_Short_LogIn = server.HttpAddress;
        Link.SetToken(User, "token-of-the-mirror-test");
    }

    static ServerSystem Link => ServerSystem.Instance;

    public override void Dispose()
    {
        // The folder goes last, since it is the server's data folder and the server must have let
        // go of it before it can be deleted.
        base.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_new_account_arrives_whole()
    {
        SignIn();

        Assert.Equal((1, 1), (Profile.curRoleLevel, Profile.curChapterId));
        Assert.True(PowMgr.Instance.IsFullPower());
        Assert.True(Profile.IsHeroSkinUnLocked(Profile.curHeroId));
        Assert.True(TaskDataMgr.Instance.IsCheckTodaySignable());
        Assert.True(NoviceGuideDataMgr.Instance.IsFullGuideStep(GuideStepEnum.PlayGame_GameBtn));
        // Compares with the table rather than a fixed number, so adding a seven-day task does not
        // break the test.
        Assert.Equal(Tables._sevenTaskConfig.lists.Count, SevenDayDataMgr.Instance.taskRecordList.Count);
        Assert.Contains(Shop.dailyDic.Values, goods => goods.dailyBuyTimes > 0);
        Assert.False(BoxStageDataMgr.Instance.CheckBoxStageStarReward());
        Assert.False(Profile.IsCkeckChapterBoxAward());
        Assert.True(
            DateText.IsOpen(SurpriseBoxDataMgr.instance.boxActivityStart, SurpriseBoxDataMgr.instance.boxActivityEnd)
        );
    }

    [Fact]
    public void A_second_sign_in_mirrors_what_the_account_has_become()
    {
        var weapon = Tables._equipmentConfig.Rows.Last(row => row.type == EquipmentType.Weapon);
        int petId = Tables._petConfig.Keys[^1];
        // Ids from 1 to 16 that CurrencyOf does not map to a currency drop out here; the six ids
        // from 101 are drawings and are read from the bag instead.
        var currencies = Enumerable.Range(1, 16).Where(id => ItemId.CurrencyOf(id) != null).ToList();
        var counted = currencies.Concat(Enumerable.Range(101, 6)).ToList();
        SignIn();
        // The first sign-in has to come before this, as it registers the account that is edited
        // here under the same user name.
        server.Edit(
            User,
            account =>
            {
                account.ReachStage(6);
                account.ReachRoleLevel(8);
                account.GiveEquipment(weapon.equipmentId, level: 3, worn: true);
                account.GivePet(petId, fighting: true);
                account.GiveTimeBox(503);
                foreach (int payId in (int[])[106, 201, 203, 301])
                    account.Purchase(payId);
                // Set after the gifts and purchases, so whatever those add is overwritten. Every
                // id gets its own amount, for example 1001 for id 1 and 1106 for id 106, which
                // exposes two fields swapped by a parser.
                counted.ForEach(id => account[id] = 1000 + id);
            }
        );

        SignIn();

        Assert.Equal((8, 6), (Profile.curRoleLevel, Profile.curChapterId));
        // An id that maps to a currency is looked up in the wallet. The rest are drawing ids,
        // which double as EquipmentType values, hence the cast.
        Assert.All(
            counted,
            id =>
                Assert.Equal(
                    1000 + id,
                    ItemId.CurrencyOf(id) is { } type
                        ? Wallet.GetCurrencyByType(type)
                        : Bag.GetDrawingNumber((EquipmentType)id)
                )
        );
        Assert.Contains(Bag.GetOnWearEquipmentList(), item => item.Info == weapon && item.level == 3);
        Assert.Equal(petId, Pets.GetFightingPet()!.petId);
        Assert.True(Pets.PetPowerAdd() > 0);
        Assert.Equal(503, BoxStageDataMgr.Instance.GetTimeBoxRecordByListId(0)!.boxId);
        Assert.True(Profile.IsCkeckChapterBoxAward());
        Assert.True(Profile.IsStudySkillMoreThanOne());
        Assert.Equal(("11000", 1, true), (Shop.GetFoundationState(), Shop.GetMonthCardState(), Shop.isBuyFirstGift));
        Assert.True(VipDataMgr.instance.IsCheckRedPoint());
    }

    /// <summary>Signs in, then asks for everything that the home screen and its dialogs load.</summary>
    void SignIn()
    {
        var (tasks, boxes, offline) = (TaskDataMgr.Instance, BoxStageDataMgr.Instance, OfflineDataMgr.Instance);
        // Signing in goes first because later requests depend on the account it loads.
        Ask((from, cb) => Link.Game_RegisterNew(from, cb, null), LoadingDataMgr.Instance.LogIn);
        Ask((from, cb) => Link.GetRoleMailList(from, cb, "us"), MailDataMgr.Instance.LoadingData);
        Ask(Link.ChestList, Shop.LoadingChestData);
        Ask(Link.ShopDailyInfoList, Shop.LoadingDailyData);
        Ask(Link.FirstGiftStatue, Shop.LoadingFirstGiftData);
        Ask(Link.MonthCardStatue, Shop.LoadingMonthData);
        foreach (int round in (int[])[1, 2])
            Ask((from, cb) => Link.GrowthFundStatue(from, cb, round), body => Shop.LoadingFoundationData(body, round));
        Ask(Link.AchievementData, tasks.LoadingAchievemtData);
        Ask(Link.DailyTaskData, tasks.LoadingDailyTaskData);
        Ask(Link.NormalDailyGiftData, Shop.LoadingNormalGiftData);
        Ask(Link.ActivityGiftData, Shop.LoadingActivityGiftData);
        Ask(Link.ActivityTaskData, Shop.LoadingActivityData);
        Ask(Link.ActivityExchangeData, Shop.LoadingActivitySecoreData);
        // The chapter is read when the request is sent, by which time the sign-in reply has been
        // parsed.
        Ask((from, cb) => Link.GetSecrectShopData(from, cb, Profile.curChapterId), Shop.LoadingSecrectShopData);
        Ask(Link.GetHeroSkinData, Profile.LoadingHeroData);
        Ask(Link.GetDailyChallengeData, Profile.LoadingDailyChallengeData);
        Ask(Link.GetFreeBoxData, offline.LoadingFreeBoxData);
        Ask(Link.GetBoxStageStarData, boxes.LoadingStarData);
        Ask(Link.GetBoxStageListData, boxes.LoadingStageData);
        Ask(Link.GetSurpriseBoxData, SurpriseBoxDataMgr.instance.GetSurpriseBoxDataBack);
        Ask(Link.GetVipData, VipDataMgr.instance.GetVipDataBack);
        Ask(Link.SevenDayData, SevenDayDataMgr.Instance.LoadingData_Server);
        Ask(Link.GetPetData, Pets.LoadingPetData);
        Ask((from, cb) => Link.RedPointCheck(from, cb, [.. Enumerable.Range(1, 9)]), Shop.LoadingRedPoint);
        Ask((from, cb) => Link.OffLineShow(from, cb), offline.LoadingData);
        Ask(Link.RoleChapterData, Profile.LoadingChapterData);
        Ask(Link.GetEquipmentData, Bag.LoadingData);
        Ask(Link.GetLuckyTurntableData, LuckyTurntableDataMgr.instance.GetLuckyTurntableDataBack);
        Ask(Link.GetPaidLeaderboardData, PaidLeaderboardMgr.instance.GetPaidLeaderboardDataBack);
    }

    /// <summary>
    /// Sends one request and parses its reply outside the callback, so an exception from the parser
    /// fails the test directly at this call.
    /// </summary>
    void Ask(Action<Component, Action<string>> request, Action<string> parser)
    {
        string? reply = null;
        request(Tables.Host, body => reply = body);
        // The reply can only be seen if it arrives while this short stretch is played.
        Play(0.05f);
        // Without this check a lost reply would reach the parser as null; the message names the
        // parser to show which request went unanswered.
        Assert.True(reply != null, $"No reply came for {parser.Method.Name}.");
        parser(reply);
    }
}
