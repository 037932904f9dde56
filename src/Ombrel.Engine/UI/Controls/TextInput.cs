using System.Text;

namespace Ombrel.Engine;

/// <summary>
/// One line that the player types or pastes into, from a click on it until Enter or a press elsewhere. It takes no
/// more than its length, and no character that no font can draw.
/// </summary>
public sealed class TextInput : Control
{
    const float BlinkTime = 0.5f; // seconds

    public Label Label = null!;

    /// <summary>Shown while there is no text and nobody is typing.</summary>
    public SceneObject? Placeholder;

    public string Text = "";
    public int MaxLength = 32;

    public readonly Signal<string> Changed = new();

    public bool HasFocus { get; private set; }

    protected internal override void OnClick() => HasFocus = true;

    protected override void OnDisable() => HasFocus = false;

    protected override void OnFrame()
    {
        if (HasFocus)
        {
            ReadKeys(); // what was typed in the frame of the press elsewhere or of Enter came before it
            if (Keyboard.Pressed(Key.Enter) || Pointer.Pressed && Canvas.ControlAt(Pointer.Position) != this)
                HasFocus = false;
        }

        var caret = Clock.RealTime % (2 * BlinkTime) < BlinkTime ? "|" : "<color=#00000000>|</color>";
        Label.Text = HasFocus ? Text + caret : Text;
        Placeholder?.Active = !HasFocus && Text == "";
    }

    void ReadKeys()
    {
        var before = Text;
        if (Keyboard.Pressed(Key.Backspace))
        {
            Rune.DecodeLastFromUtf16(Text, out _, out var length);
            Text = Text[..^length];
        }
        var type = Typesetter.Instance;
        foreach (var character in Keyboard.Typed.EnumerateRunes())
            if (
                !Rune.IsControl(character)
                && Text.Length + character.Utf16SequenceLength <= MaxLength
                && type.Metrics.Draws(character, type.Font)
            )
                Text += character.ToString();
        if (Text != before)
            Changed.Raise(Text);
    }
}
