namespace Ombrel.Dev;

/// <summary>Some of the figures of ./dev bench. Writing the class is enough: the command finds it.</summary>
public interface IBenchmark
{
    IEnumerable<(string Key, double Value)> Measure();
}
