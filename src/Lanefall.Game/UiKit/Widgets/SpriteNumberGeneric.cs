namespace Lanefall.Game.UiKit;

/// <summary>A number drawn with one sprite for each digit. It moves its parent so that the digits stay centred.</summary>
/// <param name="genaricNumber">Builds one column: a node with a <see cref="SpriteNumberItem"/>.</param>
public sealed class SpriteNumberGeneric(Func<Node> genaricNumber) : Component
{
    private const int TooLarge = 1_000_000;

    public int limitNumberColumn = 9, defaultNumber;
    public float spaceAmongNumber = 40;

    private readonly List<SpriteNumberItem> numbers = [];
    private Vector2 cachePosition;

    /// <summary>
    /// A negative number, or one with more digits than there are columns, changes nothing. A million or more shows as 0.
    /// </summary>
    public void SetNum(int number)
    {
        Span<char> digits = stackalloc char[numbers.Count];
        var shown = number < TooLarge ? number : 0;
        if (shown < 0 || !shown.TryFormat(digits, out var length, provider: Const.cultureInfo)) return;

        for (var column = 0; column < numbers.Count; column++)
        {
            if (column < length) numbers[column].SetNumber(digits[column] - '0');
            else numbers[column].SetInvisible();
        }

        var parent = Node.Parent!;
        parent.LocalPosition = parent.LocalPosition with { X = cachePosition.X - spaceAmongNumber * (length - 1) / 2 };
    }

    public void FadeOutScore(float duration) => numbers.ForEach(column => column.FadeOutRenderer(duration));

    protected override void OnCreate()
    {
        cachePosition = Node.Parent!.LocalPosition;
        for (var column = 0; column < limitNumberColumn; column++)
            numbers.Add(genaricNumber().At(spaceAmongNumber * column, 0).SetParent(Node).Get<SpriteNumberItem>());
        SetNum(defaultNumber);
    }
}

/// <summary>One column of a <see cref="SpriteNumberGeneric"/>, on a node with an image.</summary>
/// <param name="numbers">The digits 0 to 9.</param>
public sealed class SpriteNumberItem(IReadOnlyList<Sprite> numbers) : Component
{
    private Image Render => Node.Get<Image>();

    public void SetNumber(int digit) => (Render.Sprite, Render.Alpha) = (numbers[digit], 1);

    public void SetInvisible() => (Render.Sprite, Render.Alpha) = (null, 0);

    public void FadeOutRenderer(float time) => Render.FadeTo(0, time);
}
