namespace Ombrel.Data;

/// <summary>Full screens; one is shown at a time.</summary>
public enum UIWindowID
{
    None = 0,
    Main = 1,
    Playing = 2,
    Explore = 3,
}
