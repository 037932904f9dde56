using System.Security.Cryptography;

namespace Ombrel.Host;

/// <summary>Who the player is to the server. Made at the first start and kept, since the account hangs on it.</summary>
public sealed class GuestIdentity
{
    public const string FileName = "identity.json";

    const int UserIdDigits = 16;
    const int TokenDigits = 64;

    // Spelled as the SDK's user data spells them.
    public string userid = "";
    public string token = "";

    /// <summary>Whether an earlier start drew an identity, and so perhaps signed in with it.</summary>
    public static bool Exists(DataFolder folder) => File.Exists(folder.PathOf(FileName));

    /// <exception cref="StartUpException">The file is damaged. It is never replaced: that would lose the account.</exception>
    public static GuestIdentity Load(DataFolder folder) =>
        WireJson.Read<GuestIdentity>(folder.ReadPrivate(FileName, () => WireJson.Write(Draw())))
            is { userid.Length: > 0, token.Length: > 0 } identity
            ? identity
            : throw new StartUpException(
                $"{folder.PathOf(FileName)} is damaged. Restore it, or delete it to start a new account."
            )
            {
                Trouble = StartUpTrouble.Identity,
                Culprit = folder.PathOf(FileName),
            };

    static GuestIdentity Draw() =>
        new()
        {
            userid = "guest-" + RandomNumberGenerator.GetHexString(UserIdDigits, lowercase: true),
            token = RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true),
        };
}
