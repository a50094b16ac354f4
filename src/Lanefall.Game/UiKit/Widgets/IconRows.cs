namespace Lanefall.Game.UiKit;

/// <summary>A row of slots, of which the first so many show their star.</summary>
/// <param name="lit">The star in each slot, in order.</param>
public sealed class UIStarList(Node[] lit) : Component
{
    public void SetStarNum(int num)
    {
        for (var i = 0; i < lit.Length; i++) lit[i].Active = i < num;
    }
}

/// <summary>Up to three crowns in their slots; more than that as one crown and a count.</summary>
/// <param name="lit">The crown in each slot, in order.</param>
/// <param name="more">The count.</param>
public sealed class UICrownList(Node[] lit, Node more) : Component
{
    public const int Slots = 3;

    public void SetNum(int num)
    {
        var counted = num > Slots;
        more.SetText(counted ? Kit.Times(num) : "").Active = counted;
        for (var i = 0; i < Slots; i++)
            (Node.Children[i].Active, lit[i].Active) = (i == 0 || !counted, i < num);
    }
}

/// <summary>Shows the first so many of its children, the medals from bronze to gold, and itself.</summary>
public sealed class UIMetals : Component
{
    public void SetNum(int num)
    {
        for (var i = 0; i < Node.Children.Count; i++) Node.Children[i].Active = i < num;
        Node.Active = true;
    }
}

/// <summary>The numbers of gold, silver and bronze medals, on the labels of its three children.</summary>
public sealed class UIMetalNums : Component
{
    public void SetNum(int gold, int silver, int bronze)
    {
        foreach (var (medal, count) in Node.Children.Zip([gold, silver, bronze])) medal.SetText($"{count}");
    }
}
