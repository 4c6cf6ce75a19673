namespace Cubevolley.Platform;

/// <summary>
/// One line of text that can be typed or pasted. A press on it takes the keyboard, and a press elsewhere gives it back.
/// </summary>
public sealed class TextField : Component, IPointerTarget, IKeyboardOwner
{
    const char MaskCharacter = '•';
    const int MaxLength = 4096;
    const float BlinkSeconds = 1;

    /// <summary>Left-aligned. Of a text that is too long for it, it shows the part around the caret.</summary>
    public Label View = null!;

    /// <summary>A child of <see cref="View"/>.</summary>
    public SceneObject Caret = null!;

    /// <summary>Shown only while the field is empty.</summary>
    public SceneObject? Placeholder;

    public bool IsMasked;

    string text = "";
    int caret;
    int firstShown;
    float lastTouched;

    /// <summary>Raised at every change, whether by the keyboard or by code.</summary>
    public event Action<string>? TextChanged;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value);
    }

    public bool HasFocus => Input.KeyboardOwner == this;

    public void Focus()
    {
        Input.KeyboardOwner = this;
        MoveCaret(caret);
    }

    public void Blur()
    {
        if (HasFocus)
            Input.KeyboardOwner = null;
    }

    void IKeyboardOwner.OnText(string typed) =>
        Replace(caret, caret, string.Concat(typed.Where(character => !char.IsControl(character)).Take(MaxLength - text.Length)));

    void IKeyboardOwner.OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caret > 0:
                Replace(caret - 1, caret, "");
                break;
            case Key.Delete when caret < text.Length:
                Replace(caret, caret + 1, "");
                break;
            case Key.Left or Key.Right:
                MoveCaret(caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length);
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
            case Key.Escape:
                Blur();
                break;
        }
    }

    void IPointerTarget.OnPointerDown(Vector2 point)
    {
        var x = (View.Owner.ToLocal(new(point, 0))?.X ?? 0) - View.Rect.Area.Min.X;
        caret = Enumerable.Range(firstShown, View.Text.Length + 1).MinBy(index => MathF.Abs(Width(firstShown, index) - x));
        Focus();
    }

    protected override void Update()
    {
        if (HasFocus && Input.PointerPressed && UiEventSystem.TargetAt(Input.Pointer) != this)
            Blur();
        Caret.SetActive(HasFocus && (GameTime.RealNow - lastTouched) % BlinkSeconds < BlinkSeconds / 2);
    }

    protected override void OnDisabled() => Blur();

    void Replace(int from, int to, string inserted)
    {
        var before = text;
        text = text[..from] + inserted + text[to..];
        MoveCaret(from + inserted.Length);
        if (text != before)
            TextChanged?.Invoke(text);
    }

    void MoveCaret(int index)
    {
        (caret, lastTouched) = (Math.Clamp(index, 0, text.Length), GameTime.RealNow);

        // Scrolls only as far as the caret needs, and never leaves room at the end while the start is hidden.
        firstShown = Math.Clamp(Math.Min(firstShown, Reach(text.Length, step: -1)), Reach(caret, step: -1), caret);
        var end = Reach(firstShown, step: 1);
        View.Text = IsMasked ? new(MaskCharacter, end - firstShown) : text[firstShown..end];
        Caret.LocalPosition = Caret.LocalPosition with { X = View.Rect.Area.Min.X + Width(firstShown, caret) };
        Placeholder?.SetActive(text.Length == 0);
    }

    /// <summary>The farthest index in one direction up to which the text fits the view.</summary>
    int Reach(int from, int step)
    {
        var to = from;
        while (Fits(Math.Min(from, to + step), Math.Max(from, to + step)))
            to += step;
        return to;

        bool Fits(int start, int end) => start >= 0 && end <= text.Length && Width(start, end) <= View.Rect.Width;
    }

    float Width(int from, int to) => View.Size *
        text[from..to].Sum(character => Engine.Current.Setup.Font.Advance(IsMasked ? MaskCharacter : character, View.Weight));
}
