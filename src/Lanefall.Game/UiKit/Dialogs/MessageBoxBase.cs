using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.UiKit;

/// <summary>A text with up to two buttons over a dimmed page, or a notice without any. Each way of showing it opens it.</summary>
public abstract class MessageBoxBase<T> : Window<T> where T : MessageBoxBase<T>, new()
{
    private const float FadeDelay = 1, FadeSeconds = 1;

    private Parts mParts = null!;

    /// <summary>Get the button that was tapped. Once either has run, both are forgotten.</summary>
    public Action<Node>? OnClickedOk, OnClickedCancle;

    /// <summary>Which buttons show.</summary>
    public enum Style { OK_CANCLE, OK, CANCLE, NONE }

    /// <summary>A toast has no buttons, and an "alpha" box is a toast that fades.</summary>
    public enum StyleExt { Toast, Alpha, Solid }

    /// <summary>For the next opening. Closing resets it.</summary>
    public static Style MsgBoxStyle { get; set; }

    /// <summary>For the next opening. Closing resets it.</summary>
    public static StyleExt MsgBoxStyleExt { get; set; } = StyleExt.Solid;

    /// <summary>The controls of <see cref="BoxTemplate"/>, as it builds them.</summary>
    protected sealed class Parts : Component
    {
        public Node Alpha = null!, Content = null!, Gap = null!, IbtnSure = null!, IbtnCancle = null!;
    }

    public override ECanvasLayer CanvasLayer => Layer;

    public override bool CanBeActiveWindow => false;

    protected ECanvasLayer Layer { get; set; } = ECanvasLayer.MessageBox;

    protected bool ClosesOnConfirm { get; set; } = true;

    /// <summary>The text keys of the two buttons.</summary>
    protected abstract (string Ok, string Cancle) ButtonKeys { get; }

    /// <param name="content">A text key.</param>
    public void Show(string content) => Present(Localised(content));

    /// <param name="content">A text key, whose text is formatted with the arguments.</param>
    public void Show(string content, Style style, params object[] args)
    {
        MsgBoxStyle = style;
        Present(Formatted(Localised(content), args));
    }

    /// <param name="content">The text itself.</param>
    public void Show(string content, Style style, string btnOkText)
    {
        MsgBoxStyle = style;
        Present(content, btnOkText);
    }

    /// <param name="content">The text itself, which is formatted with the arguments.</param>
    public void Show(string content, StyleExt style, params object[] args)
    {
        MsgBoxStyleExt = style;
        GameLog.Debug("MessageBox:{0}", content);
        Present(content.Length > 0 ? Formatted(LanguageManager.ValidateText(content), args) : "");
    }

    protected static Node BoxTemplate()
    {
        var parts = new Parts();
        return Screen(
            Dim("Alpha").Into(out parts.Alpha),
            Dialog("Box").AsColumn(padding: 56, hugs: true).With(
                Text("Content", 40).Wrapped(0).FillWidth(64).Set<Label>(label => label.HugsHeight = true)
                    .Into(out parts.Content),
                Group("Gap").Height(4).Into(out parts.Gap),
                PrimaryButton("IbtnSure", null).Width(560).OnEscape().Into(out parts.IbtnSure),
                SecondaryButton("IbtnCancle", null).Width(560).OnEscape().Into(out parts.IbtnCancle)))
            .Having(parts);
    }

    /// <summary>Opens the box with these texts. An empty content is not set, and an empty button text is the usual one.</summary>
    protected void Present(string content, string okText = "", string cancleText = "")
    {
        Open();
        if (content.Length > 0) mParts.Content.SetText(content);
        mParts.IbtnSure.SetText(okText.Length > 0 ? okText : UILocalization.Name(ButtonKeys.Ok));
        mParts.IbtnCancle.SetText(cancleText.Length > 0 ? cancleText : UILocalization.Name(ButtonKeys.Cancle));
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal;
        var style = MsgBoxStyleExt == StyleExt.Solid ? MsgBoxStyle : Style.NONE;
        mParts = Root.Get<Parts>();
        var (ok, cancle) = (mParts.IbtnSure, mParts.IbtnCancle);
        ok.OnTap(() => Answer(OnClickedOk, ok, ClosesOnConfirm)).Active = style is Style.OK_CANCLE or Style.OK;
        cancle.OnTap(() => Answer(OnClickedCancle, cancle, closes: true)).Active = style is Style.OK_CANCLE or Style.CANCLE;
        mParts.Alpha.Active = mParts.Gap.Active = style != Style.NONE;
        Root.IgnoresPointer = style == Style.NONE;
        if (MsgBoxStyleExt == StyleExt.Alpha) Root.FadeTo(0, FadeSeconds).After(FadeDelay);
    }

    protected override void OnClose() => (MsgBoxStyle, MsgBoxStyleExt) = (Style.OK_CANCLE, StyleExt.Solid);

    private static string Localised(string key) => key.Length > 0 ? UILocalization.Name(key) : "";

    private static string Formatted(string text, object[] args) =>
        args.Length > 0 ? string.Format(Const.cultureInfo, text, args) : text;

    private void Answer(Action<Node>? callback, Node button, bool closes)
    {
        if (callback is not null)
        {
            callback(button);
            (OnClickedOk, OnClickedCancle) = (null, null);
        }

        if (closes) Close();
    }
}
