namespace Ombrel.Game;

public sealed class Player : Component;
