namespace Lanefall.Game.Content;

/// <summary>A count of requests, and of those among them that have ended.</summary>
public readonly record struct TaskState(int taskcount, int downloadcount)
{
    public float per() => (float)downloadcount / taskcount;

    public override string ToString() => $"{downloadcount}/{taskcount}";
}
