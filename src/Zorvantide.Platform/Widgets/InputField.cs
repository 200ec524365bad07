using System.Globalization;
using System.Text;

namespace Zorvantide.Platform.Widgets;

/// <summary>
/// One line that the player types into. It shows in the first label on or below its node; a later child named
/// "Placeholder" shows while it is empty.
/// </summary>
public sealed class InputField : HitArea, IPressHandler, ITextReceiver
{
    private string text = "", composing = "";
    private int caret;

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter or turned to something else.</summary>
    public event Action<string>? EndEdit;

    /// <summary>Setting it raises no event and is not held to the limits of typing.</summary>
    public string Text
    {
        get => text;
        set => Show(value, value.Length);
    }

    /// <summary>The most that can be typed, in UTF-16 units.</summary>
    public int CharacterLimit { get; set; } = 64;

    /// <summary>Takes only 0 to 9, and selects the whole number when it is clicked.</summary>
    public bool DigitsOnly { get; set; }

    /// <summary>Selects the whole text when it is clicked, so that what is typed replaces it.</summary>
    public bool SelectsAllOnFocus { get; set; }

    public Label Label => field ??= Node.GetInChildren<Label>();

    public bool IsFocused => Stage.Current.Input.Focus == this;

    internal bool AllSelected { get; private set; }

    /// <summary>Where an input method's unfinished letters start and end in the label; the caret is at their end.</summary>
    internal (int Start, int End) Composition => (caret, caret + composing.Length);

    internal double LastTouched { get; private set; }

    public void Focus()
    {
        Stage.Current.Input.Focus = this;
        Show(text, text.Length, selectAll: DigitsOnly || SelectsAllOnFocus);
    }

    public void OnPress(Vector2 position)
    {
        if (!IsFocused)
            Focus();
        else
            Show(text, IndexNearest(Label.Node.ToLocal(position).X));
    }

    public void OnRelease(Vector2 position) { }

    public void OnText(string text)
    {
        var (start, end) = AllSelected ? (0, this.text.Length) : (caret, caret);
        if (Acceptable(text, CharacterLimit - this.text.Length + end - start) is { Length: > 0 } typed)
            Replace(start, end, typed);
        else
            OnCompose("");
    }

    public void OnCompose(string text) => Show(this.text, caret, AllSelected, text);

    public void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Enter: Stage.Current.Input.Focus = null; break;
            case Key.Backspace or Key.Delete when AllSelected: Replace(0, text.Length, ""); break;
            case Key.Backspace: Replace(Before(caret), caret, ""); break;
            case Key.Delete: Replace(caret, After(caret), ""); break;
            case Key.Left or Key.Right: Show(text, Beside(caret, toTheLeft: key == Key.Left)); break;
            case Key.Home: Show(text, 0); break;
            case Key.End: Show(text, text.Length); break;
            case Key.SelectAll: Show(text, text.Length, selectAll: true); break;
        }
    }

    public void OnFocusLost()
    {
        Show(text, caret);
        EndEdit?.Invoke(text);
    }

    protected override void OnCreate()
    {
        Label.Node.Add(new Caret(this));
        Show(text, caret);
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            Stage.Current.Input.Focus = null;
    }

    private void Replace(int start, int end, string insert)
    {
        string before = text;
        Show(text[..start] + insert + text[end..], start + insert.Length);
        if (text != before)
            Changed?.Invoke(text);
    }

    private void Show(string newText, int newCaret, bool selectAll = false, string unfinished = "")
    {
        (text, caret, AllSelected, composing, LastTouched) = (newText, newCaret, selectAll, unfinished, Clock.RealTime);
        Label.Text = text.Insert(caret, composing);
        Node.TryFind("Placeholder")?.SetActive(Label.Text.Length == 0);
    }

    private string Acceptable(string typed, int room)
    {
        var kept = new StringBuilder();
        foreach (Rune letter in typed.EnumerateRunes())
        {
            if (kept.Length + letter.Utf16SequenceLength > room)
                break;
            if (DigitsOnly ? letter.Value is >= '0' and <= '9' : IsPrintable(letter))
                kept.Append(letter);
        }
        return kept.ToString();
    }

    private static bool IsPrintable(Rune letter) => Rune.GetUnicodeCategory(letter) is not (UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    // The caret steps over whole letters, however many code units they take.
    private int Before(int index) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    private int After(int index) => index + StringInfo.GetNextTextElementLength(text, index);

    private int Beside(int index, bool toTheLeft) => toTheLeft != Scripts.StartsRightToLeft(text) ? Before(index) : After(index);

    private int IndexNearest(float x) =>
        StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(index => Math.Abs(Label.CaretX(index) - x));
}
