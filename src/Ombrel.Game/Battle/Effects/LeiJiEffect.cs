namespace Ombrel.Game;

/// <summary>Marks an object as a lightning strike; it does nothing itself.</summary>
public sealed class LeiJiEffect : Component;
