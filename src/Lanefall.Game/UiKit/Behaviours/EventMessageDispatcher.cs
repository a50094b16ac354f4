namespace Lanefall.Game.UiKit;

/// <summary>Makes a tap on its node click, and send a message without data.</summary>
public sealed class EventMessageDispatcher(GameMessageType messageType) : Component, IPointerHandler
{
    public bool DEBUG;

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (DEBUG) GameLog.Error($"On Pointer Click {Node.Name}");
        SoundManager.Instance.Play(SoundManager.Sound.click);
        GlobalFunc.SendMessage(messageType);
    }
}
