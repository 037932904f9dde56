/*
 * Binds each key of the settings file to a place in one BuildSettings. Of reads the current values
 * into Setting objects and gives each a setter that writes back to the same build. SettingsFile
 * uses the values and help texts to write the file, and the setters and validity checks to read
 * it. A new setting therefore needs just one entry here to be both written and read.
 */
namespace Ombrel.Host;

/// <summary>Every key of the settings file, in the order and with the words in which it is written.</summary>
static class SettingsLayout
{
    /// <summary>
    /// The sections and their entries are written in this order, but reading goes by key, so a
    /// player may reorder the lines. Values are taken when Of is called: a later change to the
    /// build does not show in settings already made.
    /// </summary>
    public static (string Heading, Setting[] Settings)[] Of(BuildSettings build) =>
        [
            ("Switches: on or off", Switches(build)),
            ("Kinds: these choose among the addresses below", Kinds(build)),
            ("Secrets shared with the server: keep them to yourself", Secrets(build)),
            ("Analytics: events go to analytics.jsonl in this folder and nowhere else", Analytics(build)),
            (
                "Links that the game opens in the browser. Empty: the button says there is no such page, but the terms and privacy open the pages that ship with the game",
                Links(build)
            ),
            (
                $"Content servers: \"{BuildSettings.Embedded}\" or a base such as https://host:8080",
                [.. Bases("content", build.ContentBases)]
            ),
            ("Game servers, in the same form", [.. Bases("server", build.GameBases)]),
        ];

    static Setting[] Switches(BuildSettings build) =>
        [
            Setting.Switch("log", build.IsOpenDebug, on => build.IsOpenDebug = on, "Writes the detailed log."),
            Setting.Switch(
                "test",
                build.IsOpenTest,
                on => build.IsOpenTest = on,
                "Shows the test panel and lets the embedded server obey it."
            ),
            Setting.Switch(
                "audit",
                build.IsAudit,
                on => build.IsAudit = on,
                "Uses the Audit addresses, as under store review."
            ),
            Setting.Switch(
                "bulletin",
                build.IsCheckBulletin,
                on => build.IsCheckBulletin = on,
                "Lets a blocking bulletin stop the start."
            ),
            Setting.Switch(
                "socket",
                build.IsOpenSocket,
                on => build.IsOpenSocket = on,
                "Keeps the push socket; without it, paid goods show only after a restart."
            ),
            Setting.Switch("redeem", build.IsOpenRedeemCode, on => build.IsOpenRedeemCode = on, "Offers redeem codes."),
            Setting.Switch("guide", build.IsOpenGuide, on => build.IsOpenGuide = on, "Guides new players."),
        ];

    static Setting[] Kinds(BuildSettings build)
    {
        // The setters close over what is read here. Assigning build.Publisher anew after this call
        // would leave them writing to the old one.
        var kinds = build.Publisher;
        return
        [
            Setting.Choice("kind.publisher", kinds.publishType, kind => kinds.publishType = kind, "Publisher"),
            Setting.Choice("kind.content", kinds.cdnType, kind => kinds.cdnType = kind, "Content environment"),
            Setting.Choice("kind.server", kinds.m_UrlType, kind => kinds.m_UrlType = kind, "Game environment"),
            Setting.Choice("kind.channel", kinds.channelType, kind => kinds.channelType = kind, "Store channel"),
        ];
    }

    /// <summary>
    /// The value that the build holds now fixes the length that is accepted: if it has 16
    /// characters, a text of 15 or 17 is refused. These keys are also required, so a file without
    /// one of them does not load.
    /// </summary>
    static Setting[] Secrets(BuildSettings build)
    {
        const string Ascii = "ASCII characters without spaces";
        return
        [
            Setting.Drawn("secret.key", build.CipherKey, text => build.CipherKey = text, Ascii, IsVisible),
            Setting.Drawn("secret.iv", build.CipherIv, text => build.CipherIv = text, Ascii, IsVisible),
            Setting.Drawn(
                "secret.preamble",
                build.SocketPreamble,
                text => build.SocketPreamble = text,
                Ascii,
                IsVisible
            ),
            Setting.Drawn(
                "secret.password",
                build.LegacyPassword,
                text => build.LegacyPassword = text,
                "digits",
                char.IsAsciiDigit
            ),
        ];

        // Both ends are included, so this allows codes 33 to 126 and shuts out the space at 32.
        // Spaces at the ends of a value would not survive reading, since the parser trims them.
        static bool IsVisible(char character) => char.IsBetween(character, '!', '~');
    }

    /// <summary>
    /// The project id is a drawn value like the secrets, so its line must be present even when
    /// analytics are off.
    /// </summary>
    static Setting[] Analytics(BuildSettings build) =>
        [
            Setting.Switch("analytics", build.IsOpenTA, on => build.IsOpenTA = on, "Records usage events."),
            Setting.Choice("analytics.mode", build.TAMode, mode => build.TAMode = mode, "Marks every event"),
            Setting.Drawn(
                "analytics.project",
                build.AnalyticsProjectId,
                id => build.AnalyticsProjectId = id,
                "lower-case hexadecimal digits",
                char.IsAsciiHexDigitLower
            ),
        ];

    /// <summary>
    /// These carry no help text, so the section heading is their only explanation in the file. An
    /// unset link is written as a key with nothing after the equals sign, which reads back as
    /// empty.
    /// </summary>
    static Setting[] Links(BuildSettings build) =>
        [
            Setting.Link("link.store.android", build.StoreLinkAndroid, link => build.StoreLinkAndroid = link),
            Setting.Link("link.store.ios", build.StoreLinkIOS, link => build.StoreLinkIOS = link),
            Setting.Link("link.chat", build.ChatLink, link => build.ChatLink = link),
            Setting.Link("link.social", build.SocialLink, link => build.SocialLink = link),
            Setting.Link("link.terms", build.TermsLink, link => build.TermsLink = link),
            Setting.Link("link.privacy", build.PrivacyLink, link => build.PrivacyLink = link),
        ];

    /// <summary>
    /// Yields three settings for each publisher type, with keys of the form family.kind.Test,
    /// .Product and .Audit. The dictionary must hold an entry for every enum value, or the lookup
    /// throws.
    /// </summary>
    static IEnumerable<Setting> Bases(string family, Dictionary<Enums.PublisherType, URLInfo> bases)
    {
        foreach (var kind in Enum.GetValues<Enums.PublisherType>())
        {
            var (test, product, audit) = bases[kind];
            var key = $"{family}.{kind}";
            // Each setter reads the entry again and replaces one address in it. Starting from the
            // values taken above would undo earlier lines: setting Product after Test would bring
            // the old Test back.
            yield return Setting.Base($"{key}.Test", test, url => bases[kind] = bases[kind] with { Test = url });
            yield return Setting.Base(
                $"{key}.Product",
                product,
                url => bases[kind] = bases[kind] with { Product = url }
            );
            yield return Setting.Base($"{key}.Audit", audit, url => bases[kind] = bases[kind] with { Audit = url });
        }
    }
}
