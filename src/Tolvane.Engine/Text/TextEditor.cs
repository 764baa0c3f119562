using System.Globalization;
using System.Text;

namespace Tolvane.Engine;

/// <summary>A text with a caret and a selection. It moves and deletes by whole characters as a reader sees them.</summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The other end of the selection; the caret's place when nothing is selected.</summary>
    public int Mark { get; private set; }

    /// <summary>The greatest length, or 0 for none.</summary>
    public int Limit { get; set; }

    public bool MultiLine { get; set; }

    public int SelectionStart => Math.Min(Caret, Mark);
    public int SelectionEnd => Math.Max(Caret, Mark);
    public bool HasSelection => Caret != Mark;
    public string Selection => Text[SelectionStart..SelectionEnd];

    public void MoveTo(int index, bool extend = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!extend) Mark = Caret;
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    public void SelectWord()
    {
        (Mark, Caret) = (Caret, Caret);
        while (Mark > 0 && IsInWord(Mark - 1)) Mark--;
        while (Caret < Text.Length && IsInWord(Caret)) Caret++;
    }

    /// <summary>Replaces the selection with as much of a text as the limit allows.</summary>
    public void Insert(string text)
    {
        text = Clean(text);
        int room = Limit > 0 ? Limit - (Text.Length - (SelectionEnd - SelectionStart)) : text.Length;
        int length = 0;
        while (length < text.Length && After(text, length) <= room) length = After(text, length);

        int start = SelectionStart;
        Text = string.Concat(Text.AsSpan(0, start), text.AsSpan(0, length), Text.AsSpan(SelectionEnd));
        MoveTo(start + length);
    }

    /// <summary>Deletes the selection, or if there is none, from the caret to a place.</summary>
    public void DeleteTo(int index)
    {
        if (!HasSelection) MoveTo(index, extend: true);
        Insert("");
    }

    /// <summary>The place one character or one word on from the caret.</summary>
    public int Next(bool word)
    {
        if (!word) return After(Text, Caret);
        int index = Caret;
        while (index < Text.Length && !IsInWord(index)) index++;
        while (index < Text.Length && IsInWord(index)) index++;
        return index;
    }

    /// <summary>The place one character or one word back from the caret.</summary>
    public int Previous(bool word)
    {
        int index = word ? Caret : 0;
        if (word)
        {
            while (index > 0 && !IsInWord(index - 1)) index--;
            while (index > 0 && IsInWord(index - 1)) index--;
        }
        else
        {
            while (After(Text, index) < Caret) index = After(Text, index);
        }
        return index;
    }

    static int After(string text, int index) => index + StringInfo.GetNextTextElementLength(text, index);

    bool IsInWord(int index) => char.IsLetterOrDigit(Text[index])
        || char.GetUnicodeCategory(Text[index]) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Surrogate;

    string Clean(string text)
    {
        var clean = new StringBuilder();
        foreach (char c in text.ReplaceLineEndings(MultiLine ? "\n" : " ").Replace('\t', ' '))
            if (c == '\n' || !char.IsControl(c)) clean.Append(c);
        return clean.ToString();
    }
}
