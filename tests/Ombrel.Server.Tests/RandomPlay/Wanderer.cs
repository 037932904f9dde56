/*
 * Composes random requests from the configuration tables, the mirror and fresh replies, and pairs
 * each with the bookkeeping that its success calls for. Next draws an area, the area draws one
 * request, and the caller sends the resulting Move and invokes its Book with the reply. An area
 * with nothing to choose from gives null, upon which Next draws again. The client is shared with
 * the caller, so the queries made while composing a move run on the same account.
 */
namespace Ombrel.Server.Tests;

using static Ombrel.Server.Tests.Bench;

/// <summary>A request, and what a client writes into its books when it succeeds.</summary>
sealed record Move(int OpCode, object? Body = null, Action<JsonNode>? Book = null);

/// <summary>Thinks up plausible requests at random, many of which the server has to refuse.</summary>
sealed class Wanderer(Client client, Random luck)
{
    static readonly int[] None = [];

    /// <summary>
    /// Replaced by the caller whenever it signs in again. The moves read this property when they
    /// are composed and again when they are booked, so a Book has to run before the mirror is
    /// replaced.
    /// </summary>
    public Mirror Mirror { get; set; } = new(client);

    /// <summary>
    /// Read from the current mirror's sign-in reply, so it moves on only when the mirror is
    /// replaced.
    /// </summary>
    int Furthest => Mirror.Account["stage"]!.Int("maxStage");

    public Move Next()
    {
        // Claim and Fight stand twice and so come up in two of ten draws each. The list holds
        // delegates, so only the drawn area sends its queries.
        Func<Move?>[] areas = [Claim, Claim, Earned, Fight, Fight, Gear, Hero, Pet, Shop, Paid];
        // The recursion ends because Hero, Shop and Paid return a move whenever they are drawn.
        return Any(areas)() ?? Next();
    }

    /// <summary>
    /// Each choice is a lambda, so only the drawn one runs its preparatory query, such as 10022 for
    /// the mails. Many ids are drawn blindly from the tables and may well be refused. Choices built
    /// with a bare new have no Book, which asserts that their success leaves the tally unchanged.
    /// </summary>
    Move? Claim() =>
        Any<Func<Move?>>([
            () => Items(Any([10010, 10044, 10073, 10091])),
            () => Items(10018, new { index = Key(Tables._stageRewardConfig) }),
            () =>
                Some(
                    client.Ask(10022, new { language = "vi" }).List("mails"),
                    mail => Items(10023, new { id = mail.Int("id") })
                ),
            () => Items(10030, new { mothType = Any([1, 2]) }),
            () => Items(10031, new { index = Key(Tables._firstGiftConfig) }),
            () => Items(10046, new { dayNum = luck.Next(1, 4) }),
            () => Items(10048, new { taskId = Key(Tables._achievementConfig) }),
            () => Items(10051, new { stageId = Challenge(), challenge = luck.Next(1, 4) }),
            () => Items(10053, new { fIndex = Key(Tables._giftConfig) }),
            () => Items(10067, new { id = Any(client.Ask(10066).List("rewards")).Int("id") }),
            () => Items(10071, new { id = Any(Tables._skillCollectConfig.Rows).skillId, type = luck.Next(3) }),
            () => Items(10079, new { fIndex = Key(Tables._boxStageRewardConfig) }),
            () => Items(10082, new { pickupType = luck.Next(2), f_value = luck.Next(1, 4) }),
            () => Items(10083, new { additions = Toss() }),
            () => Items(10085, new { boxId = Key(Tables._surprisedBoxConfig).ToString() }),
            () => Items(10089, new { level = Key(Tables.vipLevelConfig), pickupType = Any([0, 2]) }),
            () => Items(10092, new { cdkey = Any(["lantern", "no such code"]) }),
            () => new(10042, new { newUserGuide = "777001," }),
            () => new(10069, new { id = Key(Tables._storyConfig) }),
            () => new(10040, new { modules = Enumerable.Range(1, 9) }),
            LevelUp,
        ])();

    /// <summary>Claims that a blind guess would seldom hit.</summary>
    Move? Earned()
    {
        // Keeps only the entries that can be claimed now. The result may be empty, in which case
        // Some gives null and another move is drawn.
        List<JsonNode> Ready(int opCode, string list) =>
            client.Ask(opCode).List(list).FindAll(entry => entry.Int("state") == ClaimState.Claimable);
        // The task list names a task by day and mission, while the claim wants the index of the
        // table row, so it is looked up by both.
        int SevenDayIndex(JsonNode task) => Tables._sevenTaskConfig[task.Int("dayNum"), task.Int("mission")].index;

        return Any<Func<Move?>>([
            () => Some(Ready(10019, "taskList"), task => Items(10020, new { index = SevenDayIndex(task) })),
            () => Some(Ready(10049, "tasks"), task => Items(10050, new { taskId = task.Int("taskId") })),
            () => Some(Ready(10057, "tasks"), task => Items(10059, new { taskId = task.Int("taskId") })),
            () => Items(10021, new { index = Any([1, 2]) }),
            () => Items(10052, new { fIndex = Any([1, 2]) }),
            () => Items(10037, new { foundationType = Any([0, 1, 2, 10]), index = Any([1, 2]) }),
        ])();
    }

    Move LevelUp() =>
        new(
            10008,
            null,
            reply =>
            {
                Mirror.Gain(reply.List("rewards").Select(entry => new Lot(entry.Int("f_itemid"), entry.Int("num"))));
                // The reply does not state the cost, so it is the number of levels gained times
                // the exp in the row of the level held at the last sign-in. Gaining 2 levels from
                // level 5 deducts twice the exp of row 5.
                Mirror.Lose(
                    new Lot(ItemId.RoleExp, reply.Int("addLv") * Tables._levelConfig[Mirror.Account.Int("lv")].exp)
                );
            }
        );

    /// <summary>
    /// Loot, skills and kills are drawn before the request is chosen, so that the report sent and
    /// the Book that runs later hold the same values.
    /// </summary>
    Move? Fight()
    {
        // Within what a fight on any stage can bring home.
        Lot[] loot =
        [
            new(ItemId.Gold, luck.Next(20_000)),
            new(ItemId.RoleExp, 50),
            new(luck.Next(101, 107), 20),
            new(1010101, luck.Next(2)),
        ];
        var skills = new Dictionary<string, int> { [luck.Next(1, 18).ToString()] = luck.Next(4, 7) };
        var (kills, boxStage) = (luck.Next(500), client.Ask(10081).Int("maxStage"));
        // The same loot array is reported and booked, so the comparison fails if the server
        // credits anything other than what was reported.
        Move Result(int stage, int type) =>
            new(
                Reports.OpCode,
                Reports.Result(stage, type, Toss(), kills: kills, items: loot, skills: skills),
                _ => Mirror.Gain(loot)
            );

        // Starts and the revive deduct a price from the client's own tables or knowledge. A
        // challenge result reports no loot and books nothing, and the box result books the same 70
        // gold that it reports.
        return Any<Func<Move?>>([
            () => Priced(Reports.OpCode, Reports.Start(Reports.Normal), new(ItemId.Stamina, Common.playGamePowPay)),
            () => Priced(Reports.OpCode, Reports.Start(Reports.Daily), new(ItemId.Stamina, Common.dailyFirePowNum)),
            () => Priced(Reports.OpCode, Reports.Revive(2), new(ItemId.Diamond, 100)),
            () => Result(Furthest, Reports.Normal),
            () => Result(client.Ask(10066)["stage"]!.Int("id"), Reports.Daily),
            () => new(Reports.OpCode, Reports.Result(Challenge(), Reports.Challenge, tier: luck.Next(1, 4))),
            () =>
                new(
                    Reports.OpCode,
                    Reports.BoxResult(boxStage, Toss(), kills, 70),
                    _ => Mirror.Gain(new Lot(ItemId.Gold, 70))
                ),
            () => new(10075, new { stageId = boxStage }),
            () =>
                new(
                    10076,
                    new
                    {
                        pass = 1,
                        cnt = 1,
                        stageId = boxStage,
                    }
                ),
            () => Some(Mirror.Account["boxStage"]!.List("boxList"), TimeBox),
        ])();
    }

    Move TimeBox(JsonNode box) =>
        new(
            10077,
            new { boxInsId = (string)box["boxInsId"]!, op = luck.Next(1, 6) },
            reply =>
            {
                // Nothing is booked while the reply still holds a box. Otherwise the items are
                // gained and the diamonds paid go in as a negative lot: a payDiamond of 30 is
                // booked as -30.
                if (reply["box"] is null)
                    Mirror.Gain([.. reply.Lots(), new(ItemId.Diamond, -reply.Int("payDiamond"))]);
            }
        );

    /// <summary>
    /// Works on one random piece from the mirror's bag and gives null when the bag is empty. The
    /// ids in the bag are sent as they are, so they have to agree with the server's.
    /// </summary>
    Move? Gear() =>
        Some(
            [.. Mirror.Bag.Keys],
            id =>
            {
                var (row, level) = (Tables._equipmentConfig[Mirror.Bag[id].EquipmentId], Mirror.Bag[id].Level);
                // Other pieces of the same equipment. There may be fewer than the two that a merge
                // takes as materials, and then the request goes out with a shorter list.
                var twins = Mirror.Bag.Where(piece => piece.Key != id && piece.Value.EquipmentId == row.equipmentId);
                var type = luck.Next(1, 4);
                void Worked(JsonNode reply)
                {
                    // Type 2 gives the lots back and returns the piece to level 1; types 1 and 3
                    // spend the lots and add addLv, so level 4 with an addLv of 3 becomes 7.
                    Mirror.Gain(reply.Lots().Select(lot => lot.Times(type == 2 ? 1 : -1)));
                    Mirror.Bag[id] = (row.equipmentId, type == 2 ? 1 : level + reply.Int("addLv"));
                }
                void Merged(JsonNode reply)
                {
                    Mirror.Gain(reply.Lots("addItems"));
                    // Which pieces were used up is not worked out here; the whole bag is fetched
                    // again. This has to follow Gain, because it overwrites any ids that Gain
                    // guessed for new pieces.
                    Mirror.TakeBag(client.Ask(10012).List("equipmentList"));
                }

                // The wear list for 10014 has one place for each slot from 101 to 106, so a piece
                // of type 103 is sent as 0, 0, id, 0, 0, 0.
                return Any<Move>([
                    new(10013, new { type, id }, Worked),
                    new(
                        10014,
                        new { wearList = Enumerable.Range(101, 6).Select(slot => slot == (int)row.type ? id : 0) }
                    ),
                    new(
                        10015,
                        new { master = id, materials = twins.Take(2).Select(piece => piece.Key).ToList() },
                        Merged
                    ),
                    new(10016, null, Merged),
                ]);
            }
        );

    Move Hero()
    {
        var hero = Any(client.Ask(10061).List("heroes"));
        var heroId = hero.Int("id");
        var owned = Mirror.Account.Ints("talent");
        // False sorts before true and the sort is stable, so talents not yet owned come first in
        // table order. With 1 and 2 owned out of 1 to 5, the choice is between 3 and 4.
        var talent = Any(Tables._talentConfig.Rows.OrderBy(row => owned.Contains(row.index)).Take(2).ToList());
        // Grade and level requests name the value one above the present one, and their cost is
        // read from the reply under "consume". The talent's cost comes from its table row instead.
        return Any<Move>([
            new(10062, new { heroId }),
            new(
                10063,
                new
                {
                    heroId,
                    dress = Any(hero.Ints("dressList")),
                    pos = luck.Next(1, 4),
                }
            ),
            Stated(10064, new { heroId, grade = hero.Int("grade") + 1 }, "consume"),
            Stated(10065, new { heroId, lv = hero.Int("lv") + 1 }, "consume"),
            Priced(10006, new { f_index = talent.index }, new(talent.itemId, talent.price)),
        ]);
    }

    Move? Pet()
    {
        var pets = client.Ask(10200).List("petBagList");
        return Some(
            pets,
            pet =>
            {
                // The two pets are drawn independently, so a composition may name one pet in both
                // roles.
                var (petId, other) = (pet.Int("id"), Any(pets));
                // The second pet offers its first skill to be kept; the slice needs it to have at
                // least one.
                var compose = new
                {
                    mainPet = new
                    {
                        id = petId,
                        keepSkill = None,
                        keepSpecial = None,
                    },
                    slavePet = new
                    {
                        id = other.Int("id"),
                        keepSkill = other.Ints("skills")[..1],
                        keepSpecial = None,
                    },
                };
                // The cost comes from the configuration and not from the reply. Two pets go in and
                // one remains, so the count drops by one.
                void Composed(JsonNode _)
                {
                    Mirror.Lose(new Lot(ItemId.Diamond, Common.otherSpecialAttKeep.number));
                    Mirror.Pets--;
                }
                void Decomposed(JsonNode reply)
                {
                    Mirror.Lose(reply.Lots("consumeItems"));
                    Mirror.Gain(reply.Lots("addItems"));
                    // The request names a single pet, so exactly one leaves the count, whatever
                    // the added items bring.
                    Mirror.Pets--;
                }

                return Any<Move>([
                    new(10201, new { petIds = new[] { petId } }, Decomposed),
                    Stated(10202, new { petId, coinNum = luck.Next(1, 200) }),
                    new(10203, compose, Composed),
                    new(10204, new { id = petId, isLock = luck.Next(2) }),
                    new(10205, new { id = Any([0, petId]) }),
                    Stated(10206),
                    Stated(10207, new { petId, openType = luck.Next(2) }),
                ]);
            }
        );
    }

    Move Shop()
    {
        var (chest, exchange) = (Any(Tables._boxConfig.Rows), Any(Tables._activityExchangeConfig.Rows));
        // These lists are fetched whichever purchase is drawn below, because the choices are built
        // eagerly.
        var (daily, gold) = (Any(client.Ask(10026).List("dailyShopList")), Any(client.Ask(10036).List("buyGoldList")));
        var secret = Any(client.Ask(10055, new { stageId = Furthest }).List("shopList"));
        var (dailyRow, goldRow) = (
            Tables._shopDailyConfig[daily.Int("index")],
            Tables._goldBuyConfig[gold.Int("index")]
        );
        object Opening(int openType, bool useKey = false) =>
            new
            {
                chest.boxId,
                openType,
                useKey,
            };
        // Stamina that still fits under the maximum, and never below zero. With 3 points of room,
        // the type 1 purchase books 3 instead of 5.
        var room = Math.Max(0, Common.maxStrength - Mirror.Amounts[ItemId.Stamina]);

        // Table prices serve for chests and exchanges, while the daily and secret shops use the
        // price in their replies. Buying gold costs its table price only in state 3 and is booked
        // as free otherwise.
        return Any<Move>([
            Items(10025, Opening(Any([1, 2]))),
            Priced(10025, Opening(3, useKey: true), new(chest.keyId, 1)),
            Priced(10025, Opening(3), new(ItemId.Diamond, chest.buyPrice)),
            Priced(10025, Opening(4), new(ItemId.Diamond, chest.buyTenPrice)),
            Priced(10027, new { dailyRow.index }, new(dailyRow.payType, daily.Int("itemPrice"))),
            Priced(10029, new { goldRow.index }, new(ItemId.Diamond, gold.Int("state") == 3 ? goldRow.price : 0)),
            Priced(10056, new { index = secret.Int("index") }, new(ItemId.Diamond, secret.Int("price"))),
            Priced(10060, new { index = exchange.id }, new(exchange.payItemId, exchange.payItemNum)),
            Priced(10011, new { isFree = false }, new(ItemId.Stamina, Common.fastOfflinePowPay)),
            new(10039, new { type = 1 }, _ => Mirror.Gain(new Lot(ItemId.Stamina, Math.Min(5, room)))),
            new(10039, new { type = 2 }, _ => Mirror.Gain(new Lot(ItemId.Stamina, 15), new Lot(ItemId.Diamond, -100))),
        ]);
    }

    /// <summary>
    /// Has no Book, since an order alone delivers nothing; the goods are booked once the caller has
    /// paid for it.
    /// </summary>
    Move Paid() => new(10038, new { index = Key(Tables._payConfig) });

    /// <summary>
    /// The default price has an amount of 0, so deducting it leaves the tally as it was.
    /// </summary>
    Move Items(int opCode, object? body = null) => Priced(opCode, body, default);

    /// <summary>The client deducts a price of its own.</summary>
    Move Priced(int opCode, object? body, Lot price) =>
        new(opCode, body, reply => Mirror.Gain([.. reply["items"] is null ? [] : reply.Lots(), price.Times(-1)]));

    /// <summary>The reply states the cost.</summary>
    Move Stated(int opCode, object? body = null, string key = "consumeItems") =>
        new(opCode, body, reply => Mirror.Lose(reply.Lots(key)));

    /// <summary>
    /// Takes the first stage in table order that has a challenge, whether or not the account has
    /// reached it.
    /// </summary>
    int Challenge() => Tables._stageConfig.Rows.First(stage => stage.isHaveChallenge).stageId;

    int Key<T>(KeyedConfig<T> table)
        where T : class => Any(table.Keys);

    bool Toss() => luck.Next(2) == 0;

    /// <summary>
    /// The list must not be empty: Next(0) gives 0 and the index then fails. Some guards the lists
    /// that may be empty.
    /// </summary>
    T Any<T>(IReadOnlyList<T> choices) => choices[luck.Next(choices.Count)];

    Move? Some<T>(List<T> choices, Func<T, Move> move) => choices.Count == 0 ? null : move(Any(choices));
}
