using System.Diagnostics;

namespace Ombrel.Dev;

/// <summary>Starts one of the programs that lie beside this one, with its output to be read.</summary>
static class Sibling
{
    /// <summary>The very runtime that runs this program, when it was started through one.</summary>
    static string Host =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";

    public static Process Start(string program, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(Host, [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments])
            {
                RedirectStandardOutput = true,
            }
        )!;
}
