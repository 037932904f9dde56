namespace Ombrel.Game;

/// <summary>The number that a request's result callback gets beside its text.</summary>
public static class ReplyCode
{
    /// <summary>The text is the reply's opcode: the request's own on success, above 20000 on a refusal.</summary>
    public const int NoBody = 0;

    /// <summary>The text is the decrypted body.</summary>
    public const int Body = 1;

    /// <summary>The text is the error: no answer came, or none that could be read.</summary>
    public const int Failed = 100;

    /// <summary>Opcodes above this are the server's refusals.</summary>
    public const int LastSuccessOpCode = 20000;

    /// <summary>Whether the server agreed without a body. The number alone cannot tell that from a refusal.</summary>
    public static bool IsAccepted(string text, int code) =>
        code == NoBody && int.TryParse(text, out var opCode) && opCode <= LastSuccessOpCode;
}
