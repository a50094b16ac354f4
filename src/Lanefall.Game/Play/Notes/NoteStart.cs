namespace Lanefall.Game.Play;

/// <summary>The tile that begins a game. It waits on the time line, and the field hides it when it is pressed.</summary>
public sealed class NoteStart : NoteSimple
{
    private const int Lane = 1;

    public void ResetForNewGame()
    {
        Place(0, Lane);
        Node.Active = true;
    }
}
