using System.Diagnostics;

namespace Ombrel.Dev;

/// <summary>Starts one of the programs that lie beside this one, with its output to be read.</summary>
static class Sibling
{
    public static Process Start(string program, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments])
            {
                RedirectStandardOutput = true,
            }
        )!;
}
