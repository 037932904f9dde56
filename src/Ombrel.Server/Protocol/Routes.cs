/*
 * Maps the opcode of a request to the code that serves it. RequestDesk deals with the three public
 * opcodes itself and asks Find for the rest; what Find returns runs inside a visit to the caller's
 * account, with the decrypted body. The handler's object becomes the reply, and null gives an
 * empty one. A new opcode needs only an entry in the table, unless its work must go beyond that
 * one visit, in which case the desk has to catch it before the lookup.
 */
namespace Ombrel.Server;

/// <summary>Gives the reply's body, or null for a success without one. Throws <see cref="Refusal"/> to say no.</summary>
delegate object? Handler(Visit visit, Body body);

/// <summary>Which opcode runs what.</summary>
static class Routes
{
    // These two reach beyond one account's state, so the request desk runs them itself.
    public const int SignIn = 10068;
    /// <summary>
    /// Takes the orderId that 10038 hands out. The goods are pushed over the socket once the
    /// account is committed, which a handler running inside the visit could not arrange, so this
    /// opcode has no entry in the table and Find gives null for it.
    /// </summary>
    public const int ConfirmPayment = 10028;

    /// <summary>Comes without a session, and there is nothing to set up before a sign-in, so it only answers.</summary>
    public const int Init = 10001;

    /// <summary>
    /// Kept out of the table so that test mode decides: outside it, Find looks 10500 up like any
    /// other opcode, finds nothing, and the desk answers UnknownRequest.
    /// </summary>
    const int TestCommand = 10500;

    /// <summary>
    /// Methods that take a visit and a body stand by name; a lambda adapts those that need no body
    /// or whose result must be wrapped, and then the property name, such as talent or orderId,
    /// belongs to the reply. Keys must be kept unique by hand: with this initializer a repeated
    /// opcode throws nothing, and the later entry replaces the earlier. The opcodes 10000 and 10092
    /// are also written out in GameServer.Listen, which turns down addresses containing them, so a
    /// change to either must be made in both places.
    /// </summary>
    static readonly Dictionary<int, Handler> Handlers = new()
    {
        // Profile
        [10000] = (_, _) => null,
        [10004] = Profile.Balances,
        [10008] = (visit, _) => Profile.LevelUp(visit),
        [10039] = Stamina.TopUp,
        [10040] = RedPoints.Check,
        [10042] = Profile.SaveGuide,
        [10069] = Profile.ReportStory,
        [10092] = Profile.Redeem,

        // Fights and stages
        [10017] = FightReports.Receive,
        [10018] = MainStages.ClaimReward,
        [10041] = (visit, _) => MainStages.Show(visit),
        [10051] = MainStages.ClaimChallenge,
        [10066] = (visit, _) => DailyChallenge.Show(visit),
        [10067] = DailyChallenge.ClaimChest,
        [10075] = BoxStages.Start,
        [10076] = BoxStages.CollectChests,
        [10077] = TimeBoxes.Operate,
        [10078] = (visit, _) => BoxStages.ShowStars(visit),
        [10079] = BoxStages.ClaimStar,
        [10080] = (visit, _) => new { boxStage = TimeBoxes.Describe(visit) },
        [10081] = (visit, _) => BoxStages.Show(visit),

        // Progression
        [10005] = (visit, _) => new { talent = visit.Account.Talents },
        [10006] = Profile.UnlockTalent,
        [10012] = (visit, _) => new { equipmentList = Armoury.Describe(visit.Account.Equipment) },
        [10013] = Armoury.Work,
        [10014] = Armoury.Wear,
        [10015] = Forge.Compose,
        [10016] = (visit, _) => Forge.ComposeAll(visit),
        [10061] = (visit, _) => Heroes.Show(visit),
        [10062] = Heroes.Use,
        [10063] = Heroes.Dress,
        [10064] = Heroes.RaiseGrade,
        [10065] = Heroes.RaiseLevel,
        [10070] = (visit, _) => new { tujian = SkillCollection.Describe(visit) },
        [10071] = SkillCollection.Claim,
        [10200] = (visit, _) => Pets.Show(visit),
        [10201] = Pets.Decompose,
        [10202] = Pets.Feed,
        [10203] = PetNursery.Compose,
        [10204] = Pets.Lock,
        [10205] = Pets.SendToFight,
        [10206] = (visit, _) => Pets.OpenCell(visit),
        [10207] = Pets.OpenSlot,

        // Shop and offers
        [10024] = (visit, _) => Chests.Show(visit),
        [10025] = Chests.Open,
        [10026] = (visit, _) => DailyShop.Show(visit),
        [10027] = DailyShop.Buy,
        [10029] = GoldPacks.Buy,
        [10030] = MonthCards.Claim,
        [10031] = FirstGift.ClaimDay,
        [10032] = (visit, _) => FirstGift.Show(visit),
        [10033] = Funds.Show,
        [10034] = (visit, _) => MonthCards.Show(visit),
        [10035] = (visit, _) => Catalogue.ShowDiamondPacks(visit),
        [10036] = (visit, _) => GoldPacks.Show(visit),
        [10037] = Funds.Claim,
        [10038] = (visit, body) => new { orderId = Payments.Order(visit, body.Int("index")) },
        [10045] = (visit, _) => GiftPages.Show(visit),
        [10046] = GiftPages.ClaimRechargeDay,
        [10053] = GiftPages.TakeUnpaid,
        [10055] = SecretShop.Restock,
        [10056] = SecretShop.Buy,
        [10088] = (visit, _) => Vip.Show(visit),
        [10089] = Vip.Claim,

        // Events
        [10019] = (visit, _) => SevenDays.Show(visit),
        [10020] = SevenDays.ClaimTask,
        [10021] = SevenDays.ClaimScoreStep,
        [10054] = (visit, _) => Activity.ShowGifts(visit),
        [10057] = (visit, _) => Activity.ShowTasks(visit),
        [10058] = (visit, _) => Activity.ShowExchange(visit),
        [10059] = Activity.ClaimTask,
        [10060] = Activity.Exchange,
        [10082] = SurpriseBoxes.Collect,
        [10083] = SurpriseBoxes.Remedy,
        [10084] = (visit, _) => SurpriseBoxes.Show(visit),
        [10085] = SurpriseBoxes.Open,
        [10086] = (visit, _) => Turntable.Show(visit),
        [10087] = (visit, _) => Payments.HandOver(visit, Turntable.PayId),
        [10090] = (visit, _) => Leaderboard.Show(visit),
        [10091] = (visit, _) => Leaderboard.ClaimBox(visit),

        // Daily life
        [10009] = (visit, _) => OfflineEarnings.Show(visit),
        [10010] = (visit, _) => OfflineEarnings.Claim(visit),
        [10011] = OfflineEarnings.ClaimQuick,
        [10022] = Post.Show,
        [10023] = Post.Claim,
        [10043] = (visit, _) => SignInLadder.Show(visit),
        [10044] = (visit, _) => SignInLadder.Claim(visit),
        [10047] = (visit, _) => Achievements.Show(visit),
        [10048] = Achievements.Claim,
        [10049] = (visit, _) => DailyTasks.Show(visit),
        [10050] = DailyTasks.Claim,
        [10052] = DailyTasks.ClaimChest,
        [10072] = (visit, _) => FreeBox.Show(visit),
        [10073] = (visit, _) => FreeBox.Claim(visit),
    };

    /// <summary>
    /// Null means that nothing serves the opcode, and the caller has to refuse the request. With
    /// test mode on, 10500 gives the test command; with it off, or for a number without an entry
    /// such as 10002, the lookup gives null instead of throwing.
    /// </summary>
    public static Handler? Find(int opCode, bool testMode) =>
        opCode == TestCommand && testMode ? Profile.RunTestCommand : Handlers.GetValueOrDefault(opCode);
}
