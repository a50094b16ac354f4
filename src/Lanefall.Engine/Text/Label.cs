namespace Lanefall.Engine.Text;

/// <summary>
/// Text in its node's rectangle, given in logical order. A text that is too long shrinks down to <see cref="MinFontSize"/>
/// and is then cut with an ellipsis. Changing the text allocates: use a <see cref="NumberLabel"/> during play.
/// </summary>
public sealed class Label : Graphic, ILayout
{
    private ShapedText? shaped;
    private TextFitting fitted;
    private float fittedSize;
    private bool isCut;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 32;

    public float MinFontSize { get; set; } = 26;

    public bool Bold { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>A crisp shadow, for a text that stands over changing things.</summary>
    public Color Shadow { get; set; }

    /// <summary>Whether the lines start at the top edge instead of standing in the middle.</summary>
    public bool AlignsTop { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Whether size and colour tags are read. Never for a text that comes from outside the game.</summary>
    public bool Rich { get; set; }

    /// <summary>Whether the text is expected to be cut at times, as a name is. For any other text that is a defect.</summary>
    public bool MayBeCut { get; set; }

    /// <summary>Makes the node as wide as the text, up to this width.</summary>
    public float? HugsUpTo { get; set; }

    /// <summary>Makes the node as high as its lines.</summary>
    public bool HugsHeight { get; set; }

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => new(Shape().Width, Shape().Height);

    /// <summary>The text of each line as it is drawn.</summary>
    public IEnumerable<string> Lines => Shape().Lines;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            Shape();
            return fittedSize;
        }
    }

    public bool IsCut
    {
        get
        {
            Shape();
            return isCut;
        }
    }

    /// <summary>The width that the text would take on one line, unshrunk.</summary>
    public float MeasureWidth(string text)
    {
        using ShapedText measured = new(Rich ? Markup.Parse(text) : [new TextSpan(text)], FontSize, Bold);
        return measured.Width;
    }

    public void Arrange()
    {
        if (HugsUpTo is not null)
            Node.Width = MathF.Ceiling(Shape().Width);
        if (HugsHeight)
            Node.Height = MathF.Ceiling(Shape().Height);
    }

    protected internal override void LateUpdate() => Arrange();

    protected internal override void Prepare() => Shape();

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0 || Alpha <= 0)
            return;
        ShapedText text = Shape();
        Rect box = Node.Rect;
        float top = AlignsTop ? box.Max.Y : box.Centre.Y + text.Height / 2;
        text.DrawShadow(painter, box, top, Align, Shadow);
        text.Draw(painter, box, top, Align, Color);
    }

    protected override void OnDestroy()
    {
        shaped?.Dispose();
        shaped = null;
    }

    private ShapedText Shape()
    {
        Vector2 room = new(HugsUpTo ?? Node.Width, HugsHeight || !Wraps ? float.PositiveInfinity : Node.Height);
        TextFitting wanted = new(Text, Rich, FontSize, MinFontSize, Bold, Wraps, room, Fonts.Language);
        if (shaped is null || wanted != fitted)
        {
            shaped?.Dispose();
            fitted = wanted;
            (shaped, fittedSize, isCut) = wanted.Fit();
        }

        return shaped;
    }
}
