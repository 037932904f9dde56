/*
 * Runs the chosen benchmarks and prints their rounded figures as one JSON object. A single
 * benchmark is measured in this process. Several are measured one after another by starting this
 * command again for each name and reading its JSON back, so nothing else may be written to
 * standard output.
 */
using System.CommandLine;
using System.Text.Json;

namespace Ombrel.Dev;

public sealed class BenchCommand : IDevCommand
{
    public Command Describe()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Beginnings of the names of the benchmarks to run, such as Engine for EngineBench.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("bench", "Measures speed and memory, and prints one JSON object.") { only };
        command.SetAction(given =>
        {
            var chosen = Implementations.Of<IBenchmark>(given.GetValue(only)).ToList();
            // Figures of all benchmarks share one dictionary, so a key that comes twice throws.
            var figures = (chosen is [var one] ? one.Measure() : chosen.SelectMany(MeasureApart)).ToDictionary(
                figure => figure.Key,
                figure => Math.Round(figure.Value, 2)
            );
            Console.WriteLine(JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));
        });
        return command;
    }

    /// <summary>In a process of its own, which no other benchmark has warmed up or filled.</summary>
    static IEnumerable<(string Key, double Value)> MeasureApart(IBenchmark benchmark)
    {
        string name = benchmark.GetType().Name;
        using var process = Sibling.Start("Ombrel.Dev", "bench", "--only", name);
        // Read before waiting: a child that fills the pipe would block, and the wait would not
        // end.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<Dictionary<string, double>>(output)!.Select(pair => (pair.Key, pair.Value))
            : throw new PilotException($"{name} failed.");
    }
}
