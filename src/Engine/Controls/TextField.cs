using System.Globalization;
using System.Text;
using Zorvan.Engine.Drawing;
using Zorvan.Engine.Input;
using Zorvan.Engine.Running;
using Zorvan.Engine.Scenes;

namespace Zorvan.Engine.Controls;

/// <summary>
/// A box that takes typed and pasted text once tapped. The caret moves by whole letters as the reader sees them, so an
/// accent, a vowel sign of Devanagari or a character outside the basic plane is never cut in two.
/// </summary>
public sealed class TextField : Component, IPointerTarget, ITextTarget
{
    private const float BlinkSeconds = 0.5f;

    private string _text = "";
    private int _caret;
    private float _blinkFrom;

    /// <summary>Shows the text; it should be made with its colour tags off.</summary>
    public required Label Label { get; init; }

    /// <summary>A thin mark, a sibling of the label, that stands where the next letter goes while the field has the focus.</summary>
    public Node? Caret { get; init; }

    /// <summary>Shown in place of the text while there is none.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>In letters as the reader counts them.</summary>
    public int MaxLength { get; set; } = 500;

    /// <summary>Enter starts a new line and pasted lines stay lines; otherwise Enter submits.</summary>
    public bool Multiline { get; init; }

    public bool Interactable { get; set; } = true;

    public Action<string>? Changed { get; set; }

    public Action<string>? Submitted { get; set; }

    /// <summary>Told when the field loses the focus, however that happens: the end of an edit.</summary>
    public Action<string>? Left { get; set; }

    public string Text
    {
        get => _text;
        set
        {
            _text = Limit(Clean(value ?? ""), MaxLength);
            _caret = _text.Length;
            Show();
        }
    }

    public bool IsFocused => Pointer.Focus == this;

    public void OnPress(Vector2 position)
    {
        if (Interactable)
        {
            Pointer.Focus = this;
            _caret = Nearest(Label.FromScreen(position));
            Show();
        }
    }

    public void OnRelease(Vector2 position, bool inside) { }

    public void OnText(string text)
    {
        if (!Interactable)
        {
            return;
        }

        var room = MaxLength - new StringInfo(_text).LengthInTextElements;
        var added = Limit(Clean(text), Math.Max(0, room));
        if (added.Length > 0)
        {
            Edit(_text.Insert(_caret, added), _caret + added.Length);
        }
    }

    public void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when _caret > 0:
                var start = Previous(_caret);
                Edit(_text.Remove(start, _caret - start), start);
                break;
            case Key.Delete when _caret < _text.Length:
                Edit(_text.Remove(_caret, Next(_caret) - _caret), _caret);
                break;
            case Key.Left:
                Move(Previous(_caret));
                break;
            case Key.Right:
                Move(Next(_caret));
                break;
            case Key.Home:
                Move(0);
                break;
            case Key.End:
                Move(_text.Length);
                break;
            case Key.Enter when Multiline:
                OnText("\n");
                break;
            case Key.Tab when Multiline:
                OnText("\t");
                break;
            case Key.Enter:
                Submitted?.Invoke(_text);
                Pointer.Focus = null;
                break;
        }
    }

    public void OnBlur()
    {
        Show();
        Left?.Invoke(_text);
    }

    protected override void OnEnable() => Show();

    protected internal override void OnStep()
    {
        if (Caret is not null)
        {
            Caret.Active = IsFocused && (GameTime.RealNow - _blinkFrom) % (2 * BlinkSeconds) < BlinkSeconds;
        }
    }

    protected override void OnDisable()
    {
        if (Pointer.Focus == this)
        {
            Pointer.Focus = null;
        }
    }

    private void Edit(string text, int caret)
    {
        (_text, _caret) = (text, caret);
        Show();
        Changed?.Invoke(_text);
    }

    private void Move(int caret)
    {
        _caret = caret;
        Show();
    }

    private void Show()
    {
        // Text may be given in an initialiser before the label is.
        if (Label is null)
        {
            return;
        }

        Label.Text = _text;
        if (Placeholder is not null)
        {
            Placeholder.Active = _text.Length == 0;
        }

        if (Caret is not null)
        {
            Caret.Position = Label.Position + Label.CaretAt(_caret);
            Caret.Active = IsFocused;
            _blinkFrom = GameTime.RealNow;
        }
    }

    // The letter boundary nearest the tap: on the tapped line first, then along it.
    private int Nearest(Vector2 point)
    {
        var line = Label.FontSize;
        var (best, score) = (_text.Length, float.MaxValue);
        for (var at = 0; ; at = Next(at))
        {
            var caret = Label.CaretAt(at);
            var distance = MathF.Round(MathF.Abs(caret.Y - point.Y) / line) * 10_000 + MathF.Abs(caret.X - point.X);
            if (distance < score)
            {
                (best, score) = (at, distance);
            }

            if (at >= _text.Length)
            {
                return best;
            }
        }
    }

    private int Next(int index) => Math.Min(_text.Length, index + StringInfo.GetNextTextElementLength(_text, index));

    private int Previous(int index)
    {
        var at = 0;
        while (Next(at) < index)
        {
            at = Next(at);
        }

        return at;
    }

    // Line ends of any system become one; other control characters and halves of broken surrogate pairs are dropped.
    private string Clean(string text)
    {
        var builder = new StringBuilder(text.Length);
        var lines = text.Replace("\r\n", "\n").Replace('\r', '\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var c = lines[i];
            if (char.IsHighSurrogate(c) && i + 1 < lines.Length && char.IsLowSurrogate(lines[i + 1]))
            {
                builder.Append(c).Append(lines[++i]);
            }
            else if (c == '\n')
            {
                builder.Append(Multiline ? '\n' : ' ');
            }
            else if (c == '\t' || !(char.IsControl(c) || char.IsSurrogate(c)))
            {
                builder.Append(c);
            }
        }

        return builder.ToString();
    }

    private static string Limit(string text, int letters)
    {
        var info = new StringInfo(text);
        return info.LengthInTextElements <= letters ? text : info.SubstringByTextElements(0, letters);
    }
}
