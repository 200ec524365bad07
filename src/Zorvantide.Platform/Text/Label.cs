namespace Zorvantide.Platform.Text;

/// <summary>
/// Text in its node's rectangle, shrunk until it fits; a side without length sets no limit. A label whose node is named
/// by a text id shows that text in the current language until it is given another.
/// </summary>
public sealed partial class Label : Graphic
{
    private string text = "";
    private string? textId, textLanguage;
    private bool nameRead;

    public string Text
    {
        get
        {
            ReadName();
            if (textId is not null && Localization.Current is var service && textLanguage != service.Language)
                ShowCaption(textId, service.Caption(textId) ?? textId);
            return text;
        }
        set => (text, textId) = (value, null);
    }

    /// <summary>The id of the text that the label shows and follows from language to language, if it has one.</summary>
    public string? TextId
    {
        get
        {
            ReadName();
            return textId;
        }
        set => (textId, textLanguage) = (value, null);
    }

    /// <summary>The largest size, in canvas pixels.</summary>
    public float FontSize { get; set; } = 28;

    /// <summary>Wrapped text that reads from the right swaps left and right.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wrap { get; set; }

    /// <summary>The colour of the outline and of the dropped copy.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The width of a stroke along the letters' edges, half of which shows. It shrinks with the text.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far below the letters a dark copy of them lies.</summary>
    public float DropShadow { get; set; }

    /// <summary>The colour that the letters turn to towards their feet.</summary>
    public Color? GradientTo { get; set; }

    /// <summary>Reads <see cref="Tags"/>. A text shown by its id always does; one that a player wrote never should.</summary>
    public bool Markup { get; set; }

    /// <summary>Shows the text of an id as the caller prepared it, and follows the id once the language changes.</summary>
    public void ShowCaption(string id, string caption) =>
        (textId, text, textLanguage) = (id, caption, Localization.Current.Language);

    protected override void OnCreate() => ReadName();

    private void ReadName()
    {
        if (nameRead)
            return;
        nameRead = true;
        if (textId is null && Localization.IsId(Node.Name) && (text.Length == 0 || text == Node.Name))
            textId = Node.Name;
    }
}
