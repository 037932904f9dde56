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
            var figures = Implementations
                .Of<IBenchmark>(given.GetValue(only))
                .SelectMany(benchmark => benchmark.Measure())
                .ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2));
            Console.WriteLine(JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));
        });
        return command;
    }
}
