namespace Ombrel.Game;

partial class Panels
{
    static Panel[] Battle() => [];
}
