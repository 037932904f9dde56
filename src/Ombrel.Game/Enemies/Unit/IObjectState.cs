namespace Ombrel.Game;

/// <summary>A target that homing shots can follow.</summary>
public interface IObjectState
{
    /// <summary>It is dead or broken, and no longer worth following.</summary>
    bool IsHide { get; set; }
}
