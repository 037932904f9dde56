using System.Diagnostics.CodeAnalysis;

namespace Ombrel.Server;

/// <summary>Ends a request with an error code. Whatever the handler had changed so far is thrown away.</summary>
public sealed class Refusal(Refused code) : Exception($"Refused: {code}")
{
    public Refused Code => code;

    internal static void Unless([DoesNotReturnIf(false)] bool condition, Refused code = Refused.NotAvailable)
    {
        if (!condition)
            throw new Refusal(code);
    }

    internal static T UnlessFound<T>([NotNull] T? thing)
        where T : class => thing ?? throw new Refusal(Refused.NotAvailable);

    /// <summary>Marks something as taken, once it has been reached and only the first time.</summary>
    internal static void UnlessFirstClaim<T>(ISet<T> claimed, T key, bool reached = true)
    {
        Unless(reached);
        Unless(claimed.Add(key), Refused.AlreadyDone);
    }
}
