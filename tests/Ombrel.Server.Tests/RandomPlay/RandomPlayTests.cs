/*
 * Sends random requests from a Wanderer to a test server and checks the resulting accounts. One
 * test books each success in the client's Mirror and compares it with a Mirror from a new sign-in
 * after each step, with Pay settling the orders on the way. The other corrupts request bodies and
 * checks that refusals change nothing, that amounts stay at zero or above and that a second
 * account is untouched. Fixed seeds make the random choices repeatable.
 */
using System.Text.Json;

namespace Ombrel.Server.Tests;

using static Ombrel.Server.Tests.Bench;

public sealed class RandomPlayTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Through_weeks_of_random_play_a_clients_books_always_match_a_fresh_sign_in()
    {
        // The seven days would be over before aimless play earned their first reward.
        var ada = bench.SignIn(account => account[ItemId.SevenDayScore] = Tables._sevenRewardConfig[2].scoreNum);
        var luck = new Random(1);
        var wanderer = new Wanderer(ada, luck);
        var successes = new SortedDictionary<int, int>();
        // Evaluated anew at each call. It knows only operations that were tried at least once,
        // because an operation enters the dictionary on its first attempt.
        IEnumerable<int> NeverServed() => successes.Where(entry => entry.Value == 0).Select(entry => entry.Key);
        for (var step = 1; bench.Time.Now.Year < 2028 || NeverServed().Any(); step++)
        {
            Assert.True(step < 10_000, $"Never served: {string.Join(' ', NeverServed())}");
            var move = wanderer.Next();
            var (code, reply) = ada.Try(move.OpCode, move.Body);
            Assert.True(code is not ((int)Refused.ServerFault or (int)Refused.Malformed), bench.Log.LastOrDefault());
            // A success echoes the request's own code. A refusal adds 0, which still records the
            // operation as tried and keeps the loop going until it succeeds.
            successes[move.OpCode] = successes.GetValueOrDefault(move.OpCode) + (code == move.OpCode ? 1 : 0);
            // An accepted order brings no goods yet, so it is paid here; the request's index is
            // the pay id.
            if (code == 10038)
                Pay(
                    ada,
                    wanderer.Mirror,
                    JsonSerializer.SerializeToNode(move.Body)!.Int("index"),
                    reply!.Int("orderId")
                );
            else if (code == move.OpCode)
                move.Book?.Invoke(reply ?? new JsonObject());

            // Tuple elements are evaluated left to right, so the old books are turned into text
            // before the new sign-in replaces the mirror.
            var (books, fresh) = (wanderer.Mirror.ToString(), wanderer.Mirror = new(ada));
            Assert.True(books == fresh.ToString(), $"After {move.OpCode} at step {step}:\n{books}\n{fresh}");
            if (step % 20 == 0)
            {
                // Step 40 passes only the random first amount; step 100 adds one or two days to
                // it.
                bench.Time.Pass(luck.Next(3600), days: step % 100 == 0 ? luck.Next(1, 3) : 0);
                // Changes brought by time alone have no reply to book, so the mirror starts again.
                wanderer.Mirror = new(ada);
            }
        }
    }

    [Fact]
    public void Mutated_requests_crash_nothing_overdraw_nothing_and_reach_nobody_else()
    {
        var bo = bench.SignIn(Rich, "bo");
        var (ada, luck, bosAccount) = (bench.SignIn(Rich), new Random(2), bo.Stored);
        var wanderer = new Wanderer(ada, luck);
        for (var step = 0; step < 1500; step++)
        {
            var move = wanderer.Next();
            // A move without a body gets one of the oddities instead, and a tree replaced by JSON
            // null is sent as an empty body.
            var body = Mutate(JsonSerializer.SerializeToNode(move.Body), luck)?.ToJsonString() ?? "";
            // Taken after Next, whose own queries also reach the server, so that the comparison
            // covers only the mutated request.
            var before = ada.Stored;
            var (code, _) = ada.Post(move.OpCode.ToString(), ada.Envelope(move.OpCode, body));

            Assert.True(code != (int)Refused.ServerFault, $"{body}\n{bench.Log.LastOrDefault()}");
            // The move's Book matches the unmutated request, so a success is read back by signing
            // in instead.
            if (code == move.OpCode)
                wanderer.Mirror = new(ada);
            else
                Assert.Equal(before, ada.Stored);
            Assert.All(wanderer.Mirror.Amounts.Values, amount => Assert.True(amount >= 0));
        }
        Assert.Equal(bosAccount, bo.Stored);
    }

    static void Rich(AccountEditor account)
    {
        account.ReachStage(8);
        account[ItemId.Diamond] = 20_000;
        account.Give(1010101, 6);
        account.Give(Tables._petConfig.Keys[^1], 6);
        account.GiveTimeBox(502);
    }

    /// <summary>Drops or replaces one value somewhere in the tree.</summary>
    static JsonNode? Mutate(JsonNode? node, Random luck)
    {
        string[] oddities =
        [
            "-1",
            "0",
            "1",
            "2",
            "7",
            "20101",
            "1010000",
            "9999999",
            "2147483647",
            "-2147483648",
            "1e30",
            "0.5",
            "null",
            "true",
            "\"1\"",
            "\"' OR 1=1 --\"",
            "[]",
            "{}",
            "[1,1]",
        ];
        // In one case in ten the node itself is replaced, at whatever depth; a leaf or an empty
        // container is replaced in any case.
        var goesDeeper = luck.Next(10) > 0;
        if (goesDeeper && node is JsonObject { Count: > 0 } map)
        {
            var (key, value) = map.GetAt(luck.Next(map.Count));
            // Removal detaches the value from its parent, so that it can be put back; in one case
            // in ten the key stays out.
            map.Remove(key);
            if (luck.Next(10) > 0)
                map[key] = Mutate(value, luck);
            return map;
        }
        if (goesDeeper && node is JsonArray { Count: > 0 } list)
        {
            var index = luck.Next(list.Count);
            // The element still belongs to the list and a node with a parent cannot be assigned
            // again, hence the clone.
            list[index] = Mutate(list[index]?.DeepClone(), luck);
            return list;
        }
        return JsonNode.Parse(oddities[luck.Next(oddities.Length)]);
    }

    /// <summary>Three kinds of product ignore the push and fetch their goods.</summary>
    void Pay(Client client, Mirror mirror, int payId, int orderId)
    {
        using var line = new PushLine(bench);
        // The socket must be signed in before the payment, or the count of sockets reached would
        // be 0 instead of 1.
        line.Say(PushFrame.SignIn, client.Session);
        Assert.Equal(new(true, 1), bench.Server.RecordPayment(client.User, orderId));
        var delivery = line.Delivery();

        if (payId == 801 && client.Ask(10087) is var spin)
            mirror.Gain(spin.Lots().Select(lot => lot.Times(spin.Int("multiple"))));
        else if (Tables._surprisedBoxConfig.Keys.Contains(payId))
            mirror.Gain(client.Ask(10085, new { boxId = payId.ToString() }).Lots());
        else if (Tables.vipLevelConfig.Rows.FirstOrDefault(level => level.f_gift_id == payId) is { } vip)
        {
            client.Ask(10089, new { level = vip.f_viplv, pickupType = 1 });
            mirror.Gain(Lot.Of(Tables._payConfig[payId].awardList));
        }
        else
            mirror.Gain(delivery.Lots());
    }
}
