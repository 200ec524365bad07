using System.Globalization;

namespace Zorvantide.Game.Foundation;

public sealed partial class LocalizeManager
{
    private const string Arabic = "ar";

    /// <summary>The text in the current language, or the empty text if there is none.</summary>
    public string GetTextById(string id, bool fixForRTL = true) => GetTextByIdAndLang(id, Service.Language, fixForRTL);

    /// <summary>The text of an id with its placeholders filled.</summary>
    public string Format(string id, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetTextById(id), arguments);

    public string GetTextByIdAndLang(string id, string code, bool fixForRTL = true) =>
        Finish(Service.Translate(id, fixForRTL, code) ?? "");

    public string GetLanguageTextByCode(string code) => LanguageName(code, languageText);

    public string GetLanguageTextByCodeFull(string code) => LanguageName(code, languageTextFull);

    /// <summary>Mends a colour tag pair that reversal has mirrored and swapped. An incomplete pair stays as it is.</summary>
    public string FixColorTag(string text)
    {
        int openingStart = text.IndexOf(">color", StringComparison.Ordinal);
        int openingEnd = text.IndexOf("\"<", StringComparison.Ordinal);
        int closingStart = text.IndexOf(">/color", StringComparison.Ordinal);
        int closingEnd = text.IndexOf('<');
        if (openingStart < 0 || openingEnd < openingStart || closingStart < 0 || closingEnd < closingStart)
            return text;

        string opening = text[openingStart..(openingEnd + 2)], closing = text[closingStart..(closingEnd + 1)];
        string swapped = text[..(closingEnd + 1)].Replace(closing, opening) + text[(closingEnd + 1)..].Replace(opening, closing);
        return swapped.Replace(">/color<", "</color>").Replace(">color", "<color").Replace("\"<", "\">");
    }

    public string FixSpriteTag(string text) => text.Replace(">sprite<", "<sprite>").Replace(">sprite/<", "</sprite>");

    // Labels that follow an id show their texts through here too.
    private string Finish(string text)
    {
        // Arabic that was reversed for display has its escaped line breaks back to front.
        if (Service.Language == Arabic)
            text = FixSpriteTag(FixColorTag(text)).Replace("n/", "\n").Replace("n \\", "\n").Replace("n\\", "\n");
        return text.Replace("\\n", "\n").Replace("\\t", "\t");
    }

    private string LanguageName(string code, string[] ids)
    {
        int index = Array.IndexOf(supportLanguage, code);
        if (index < 0)
            return "";
        bool wasRightToLeft = Service.IsRightToLeft;
        Service.IsRightToLeft = code == Arabic;
        string name = GetTextById(ids[index]);
        Service.IsRightToLeft = wasRightToLeft;
        return name;
    }
}
