/*
 * Gives UI tests blocks and buttons to place under a canvas, and turns clicks and drags into
 * pointer input spread over several frames. Buttons write their names into Diary when clicked.
 */
namespace Ombrel.Engine.Tests;

/// <summary>Builds small screens and works them through the pointer.</summary>
public abstract class CanvasTest : EngineTest
{
    protected static Vector2 Middle => Screen.Centre;

    protected static SceneObject Show(params SceneObject[] children) =>
        Place(new SceneObject("canvas", children).With(new Canvas()));

    protected static SceneObject Block(string name, float width, float height, params SceneObject[] children)
    {
        var block = new SceneObject(name, children).With(new Picture { TakesPointer = true });
        block.Rect.Size = new(width, height);
        return block;
    }

    protected SceneObject Clickable(string name, float width = 100, float height = 100)
    {
        var button = new Button();
        button.Clicked.Add(() => Diary.Add(name));
        return Block(name, width, height).With(button);
    }

    protected void Click(Vector2 point) => Drag(point, point, frames: 1);

    /// <summary>
    /// Press and release each get a step of their own, so the UI sees them in separate frames. The
    /// last move lands exactly on the end point; ten moves make twelve steps in all.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Engine.Input.MoveTo(from);
        Engine.Input.Press();
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Engine.Input.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Engine.Input.Release();
        Step();
    }
}
