using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Ombrel.Engine;

public enum NetworkKind
{
    None,
    Carrier,
    Local,
}

/// <summary>What the game may know of the machine.</summary>
public sealed record Device
{
    /// <summary>The same on every start, and says nothing of the machine or its user.</summary>
    public string Id { get; init; } = "headless";

    /// <summary>The system's language and country, such as "en-US" or "zh-TW".</summary>
    public string Locale { get; init; } = "en-US";

    public string GraphicsVendor { get; init; } = "none";

    public NetworkKind Network { get; init; } = NetworkKind.Local;

    public string AppVersion { get; init; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>"zh" of "zh-TW".</summary>
    public string Language => Locale.Split('-')[0];

    /// <summary>"TW" of "zh-TW" and of "zh-Hant-TW"; empty when the locale names none.</summary>
    public string Country => Locale.Split('-') is [_, .., { Length: 2 } country] ? country : "";

    public static Device OfThisMachine()
    {
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}"));
        return new Device
        {
            Id = Convert.ToHexStringLower(hash, 0, 16),
            Locale = SystemLocale(),
            Network = NetworkInterface.GetIsNetworkAvailable() ? NetworkKind.Local : NetworkKind.None,
        };
    }

    static string SystemLocale()
    {
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        string? posix = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(v => v?.Length > 0);
        string locale = posix?.Split('.', '@')[0].Replace('_', '-') ?? WindowsLocale();
        return locale is "" or "C" or "POSIX" ? "en-US" : locale;
    }

    /// <summary>Asked of the system itself, because the game runs with the invariant culture as its only one.</summary>
    static string WindowsLocale()
    {
        var name = new StringBuilder(85);
        return OperatingSystem.IsWindows() && GetUserDefaultLocaleName(name, name.Capacity) > 0 ? $"{name}" : "";
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    static extern int GetUserDefaultLocaleName(StringBuilder name, int capacity);
}
