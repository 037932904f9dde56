namespace Ombrel.Game;

/// <summary>A component that brings its own looks: a cell, a tab, a window. See <see cref="Kit.Make{T}()"/>.</summary>
public abstract class View : Component
{
    /// <summary>Builds the objects and hands the ones that change to the component's fields.</summary>
    protected abstract SceneObject BuildView();

    internal SceneObject Build() => BuildView();
}
