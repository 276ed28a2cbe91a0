using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Passes the mouse and keyboard on to the engine. It watches SDL's events as they come,
/// since asking for the mouse's state once a frame misses most quick clicks.
/// </summary>
internal sealed unsafe class WindowInput : IDisposable
{
    private const int BackspaceKey = 8;
    private const int EnterKey = 13;
    private const int KeypadEnterKey = 0x40000058;
    private const int EscapeKey = 27;
    private const int F11Key = 0x40000044;

    private static readonly delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> Watcher = &Watch;

    private readonly PointerInput input;
    private readonly Func<ViewFrame> view;
    private readonly Action switchFullScreen;
    private GCHandle self;
    private Vector2 pointer;
    private bool takesText = true;
    private bool switches;

    /// <param name="switchFullScreen">Alt+Enter and F11 call it, between the frame's events and its step.</param>
    public WindowInput(PointerInput input, Func<ViewFrame> view, Action switchFullScreen)
    {
        (this.input, this.view, this.switchFullScreen) = (input, view, switchFullScreen);
        self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(Watcher, GCHandle.ToIntPtr(self));
    }

    /// <summary>Takes in all that has happened up to now. An input method only pops up while a field has the keyboard.</summary>
    public void Gather()
    {
        if (takesText != input.WantsText)
        {
            takesText = input.WantsText;
            if (takesText)
            {
                Sdl.StartTextInput();
            }
            else
            {
                Sdl.StopTextInput();
            }
        }

        Sdl.PumpEvents();
        if (switches)
        {
            switches = false;
            switchFullScreen();
        }
    }

    public void Dispose()
    {
        Sdl.DelEventWatch(Watcher, GCHandle.ToIntPtr(self));
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(nint self, SdlEvent* happened)
    {
        ((WindowInput)GCHandle.FromIntPtr(self).Target!).Pass(happened);
        return 0;
    }

    private void Pass(SdlEvent* happened)
    {
        switch (happened->Type)
        {
            case SdlEvent.MouseMotion:
                input.Move(Locate(happened));
                break;
            case SdlEvent.MouseDown when happened->Button == SdlEvent.LeftButton && View.Bounds.Contains(Locate(happened)):
                input.Press(pointer);
                break;
            case SdlEvent.MouseUp when happened->Button == SdlEvent.LeftButton:
                input.Release(Locate(happened));
                break;
            case SdlEvent.MouseDown when happened->Button == SdlEvent.RightButton:
                input.RightClick();
                break;
            case SdlEvent.MouseWheel:
                input.Scroll(pointer, happened->WheelNotches);
                break;
            case SdlEvent.TextInput:
                input.Type(Marshal.PtrToStringUTF8((nint)happened->Text)!);
                break;
            // The window's own keys, which no screen sees. A held key repeats, and would switch to and fro.
            case SdlEvent.KeyDown when happened->Key is F11Key || IsAltEnter(happened):
                switches |= happened->Repeat == 0;
                break;
            case SdlEvent.KeyDown when happened->Key == EscapeKey && happened->Repeat == 0:
                input.Back();
                break;
            case SdlEvent.KeyDown when happened->Key is BackspaceKey or EnterKey or KeypadEnterKey:
                input.Type(happened->Key == BackspaceKey ? $"{PointerInput.Backspace}" : "\n");
                break;
            case SdlEvent.Window when happened->WindowChange == SdlEvent.FocusLost:
                input.Cancel();
                break;
        }
    }

    private static bool IsAltEnter(SdlEvent* happened) =>
        happened->Key is EnterKey or KeypadEnterKey && (happened->Modifiers & SdlEvent.AltKeys) != 0;

    private Vector2 Locate(SdlEvent* happened) => pointer = view().ToWorld(new(happened->X + 0.5f, happened->Y + 0.5f));
}
