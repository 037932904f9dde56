/*
 * Reads the server's CSV sheets from one folder into typed lists and dictionaries, all in the
 * constructor. Map builds on List, and List on Open, so each row passes through the same steps
 * before its parser sees it. A bad cell or a repeated key ends the construction, so faulty sheets
 * show up at loading and not during a request.
 */
namespace Ombrel.Server;

/// <summary>The numbers and words that no client table holds. Each sheet explains its own columns.</summary>
public sealed class ServerSheets
{
    /// <exception cref="SheetException">A cell is missing or does not parse.</exception>
    public ServerSheets(string folder, Action<Reference>? onReference = null)
    {
        Sheet Open(string name) => Sheet.Read(Path.Combine(folder, name + ".csv"));

        // Hands the caller's callback to each row before parsing, because the parsers run at once,
        // while the list is being built.
        List<T> List<T>(string name, Func<SheetRow, T> parse) =>
            [.. Open(name).Rows.Select(row => parse(row with { OnReference = onReference }))];

        // Passes the rows through List unparsed, so that they carry the callback too, then refuses
        // a second row with the same key instead of letting it overwrite the first.
        Dictionary<TKey, T> Map<TKey, T>(string name, Func<SheetRow, TKey> key, Func<SheetRow, T> parse)
            where TKey : notnull
        {
            Dictionary<TKey, T> map = [];
            foreach (var row in List(name, row => row))
                if (!map.TryAdd(key(row), parse(row)))
                    throw new SheetException(row.Place("key"), $"{key(row)} is listed twice");
            return map;
        }

        Rules = new(Map("rules", row => row.Text("name"), row => row), Path.Combine(folder, "rules.csv"));
        Guarantees = Map("chest-guarantees", row => row.Int("boxId"), row => new ChestGuarantee(row));
        TimeBoxes = Map("time-boxes", row => row.ItemId("boxId"), row => new TimeBoxFilling(row));
        ShopPrices = Map("shop-prices", row => row.Text("goods"), row => new ShopPrice(row));
        SecretGoods = List("secret-shop", row => new SecretGood(row));
        // Row order matters: FreeBox takes the rows as the day's successive boxes and needs at
        // least one.
        FreeBoxes = List("free-box", row => new FreeBoxStep(row));
        Tasks = Map("tasks", row => row.Int("type"), row => Named<Deed>(row, "deed"));
        // Keys are stored in upper case, so a lookup must convert the player's input likewise, and
        // two codes that differ only in case count as a duplicate.
        Codes = Map("codes", row => row.Text("code").ToUpperInvariant(), row => Lot.Of(row.Awards("items")));
        Rivals = List("rivals", row => new Rival(row.Int("playerId"), row.Int("score")));
        Mails = Map("mail", row => row.Int("mailId"), row => new MailTemplate(row));
        MailTexts = Map(
            "mail-texts",
            row => (row.Int("mailId"), row.Text("language")),
            row => new MailText(row.Text("title"), row.Text("content"))
        );
    }

    public ServerRules Rules { get; }
    public IReadOnlyDictionary<int, ChestGuarantee> Guarantees { get; }
    public IReadOnlyDictionary<int, TimeBoxFilling> TimeBoxes { get; }
    public IReadOnlyDictionary<string, ShopPrice> ShopPrices { get; }
    public IReadOnlyList<SecretGood> SecretGoods { get; }
    public IReadOnlyList<FreeBoxStep> FreeBoxes { get; }
    public IReadOnlyDictionary<int, Deed> Tasks { get; }
    public IReadOnlyDictionary<string, List<Lot>> Codes { get; }
    public IReadOnlyList<Rival> Rivals { get; }
    public IReadOnlyDictionary<int, MailTemplate> Mails { get; }
    public IReadOnlyDictionary<(int MailId, string Language), MailText> MailTexts { get; }

    /// <summary>
    /// The cell must spell the enum member's name in its exact case.
    /// </summary>
    internal static T Named<T>(SheetRow row, string column)
        where T : struct, Enum => row.Read(Enum.Parse<T>, default, column);
}
