namespace Ombrel.Game.Params;

/// <summary>
/// The one value that a dialog or tip is opened with. A box answers only the getter of the kind that it holds: any
/// other means that opener and panel disagree, and throws.
/// </summary>
public abstract class Params
{
    public virtual int GetInt() => throw Mismatch();

    public virtual bool GetBool() => throw Mismatch();

    public virtual string? GetString() => throw Mismatch();

    public virtual Vector3 GetVector3() => throw Mismatch();

    public virtual object? Getobject() => throw Mismatch();

    public virtual Action? GetDel() => throw Mismatch();

    public virtual Sprite? GetSprite() => throw Mismatch();

    NotImplementedException Mismatch([System.Runtime.CompilerServices.CallerMemberName] string getter = "") =>
        new($"{getter} is not implemented by {GetType().Name}");
}

public abstract class AbsParams<T>(T value) : Params
{
    protected readonly T mVal = value;
}
