namespace Lanefall.Game.UiKit;

/// <summary>The general message box.</summary>
[WindowPrefab(nameof(MessageBoxWnd))]
public sealed class MessageBoxWnd : MessageBoxBase<MessageBoxWnd>
{
    protected override (string Ok, string Cancle) ButtonKeys => ("MessageBox_Button_Confirm", "MessageBox_Button_Cancel");

    /// <summary>Shows the text itself on the top layer.</summary>
    /// <param name="staysInFront">Whether it also keeps in front of what opens there later.</param>
    public void ShowTopLayer(string content, Style style, string okBtnLable, string quitBtnLable, bool staysInFront = true)
    {
        (Layer, MsgBoxStyle) = (ECanvasLayer.Guide, style);
        Present(content, okBtnLable, quitBtnLable);
        if (staysInFront) ControlHelper.Attach(Root).OnUpdate = SetAsLastSibling;
    }

    [Template(nameof(MessageBoxWnd))]
    private static Node Template() => BoxTemplate();
}

// Each of these replaces the message box that is open.
public abstract partial class Window<T>
{
    public static void MessageBox(string content, params object[] args) => MessageBox(MessageBoxWnd.Style.OK, content, args);

    public static void MessageBox(MessageBoxWnd.Style style, string content, params object[] args) =>
        NewBox().Show(content, style, args);

    public static void MessageBox(MessageBoxWnd.Style style, string content, string btnOkText) =>
        NewBox().Show(content, style, btnOkText);

    public static void MessageBox(MessageBoxWnd.StyleExt style, string content, params object[] args) =>
        NewBox().Show(content, style, args);

    private static MessageBoxWnd NewBox()
    {
        MessageBoxWnd.Opened?.Close();
        return MessageBoxWnd.Instance;
    }
}
