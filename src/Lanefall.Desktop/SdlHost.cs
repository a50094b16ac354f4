/*
 * Passes clipboard, browser and text input requests on to SDL; Window must be set before either
 * text input method is called.
 */
namespace Lanefall.Desktop;

internal sealed unsafe class SdlHost : IHost
{
    public GameWindow? Window { get; set; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenPage(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void StartTextInput(Rect field)
    {
        // The field's Y grows upwards but the window's grows downwards, so Max.Y gives the top
        // edge and the height comes out positive.
        Vector2 topLeft = Window!.ToWindow(new Vector2(field.X, field.Max.Y));
        Vector2 size = Window.ToWindow(new Vector2(field.Max.X, field.Y)) - topLeft;
        SDL_Rect area = new() { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(Window.Handle, &area, 0);
        SDL_StartTextInput(Window.Handle);
    }

    public void StopTextInput() => SDL_StopTextInput(Window!.Handle);
}
