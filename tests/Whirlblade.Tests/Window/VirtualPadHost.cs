using System.Runtime.InteropServices;
using Whirlblade.Desktop;
using Whirlblade.Gameplay;
using Whirlblade.Screens;
using UiText = Whirlblade.Engine.UI.Text;

namespace Whirlblade.Tests.Window;

/// <summary>
/// A helper process that runs the real game and, inside the same process, a gamepad made with SDL's virtual joystick,
/// so a pad's press goes from SDL through MonoGame to the game as a real pad's does (no input device can be made on
/// these machines). The game runs on the main thread; commands come on stdin, one a line: "attach" plugs the pad in,
/// "down BUTTON" and "up BUTTON" press and let go one of SDL's controller buttons (A, B, Start, ...), "state" prints
/// what the game shows. The game keeps no option for this: the helper is the tests' own.
/// </summary>
internal static class VirtualPadHost
{
    /// <summary>The virtual joystick descriptor's layout version.</summary>
    private const ushort DescriptorVersion = 1;

    private const ushort GameControllerType = 1;
    private const uint InitJoystick = 0x200;
    private const uint InitGameController = 0x2000;

    /// <summary>SDL's controller buttons in its order; with every one in the mask, SDL maps button i to controller button i.</summary>
    private static readonly string[] Buttons =
        ["A", "B", "X", "Y", "Back", "Guide", "Start", "LeftStick", "RightStick", "LeftShoulder", "RightShoulder", "DPadUp", "DPadDown", "DPadLeft", "DPadRight"];

    private const ushort Axes = 6;

    [StructLayout(LayoutKind.Sequential)]
    private struct VirtualJoystickDesc
    {
        public ushort Version, Type, Naxes, Nbuttons, Nhats, VendorId, ProductId, Padding;
        public uint ButtonMask, AxisMask;
        public IntPtr Name, Userdata, Update, SetPlayerIndex, Rumble, RumbleTriggers, SetLed, SendEffect;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int InitSubSystem(uint flags);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int AttachVirtualEx(ref VirtualJoystickDesc desc);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr JoystickOpen(int index);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetVirtualButton(IntPtr joystick, int button, byte value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetError();

    public static int Run(string[] gameArguments)
    {
        var commands = new Thread(Listen) { IsBackground = true, Name = "virtual pad" };
        commands.Start();
        return Program.Main(gameArguments);
    }

    private static void Listen()
    {
        var joystick = IntPtr.Zero;
        while (Console.ReadLine() is { } line)
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            switch (words)
            {
                case ["attach"]:
                    joystick = Attach();
                    break;
                case ["down" or "up", var button] when joystick != IntPtr.Zero:
                    Call<SetVirtualButton>("SDL_JoystickSetVirtualButton")(joystick, Array.IndexOf(Buttons, button), words[0] == "down" ? (byte)1 : (byte)0);
                    break;
                case ["state"]:
                    Console.Out.WriteLine(State());
                    break;
            }
        }
    }

    /// <returns>The opened virtual joystick, or zero (with a line saying why).</returns>
    private static IntPtr Attach()
    {
        var name = Marshal.StringToHGlobalAnsi("Whirlblade test pad");
        var desc = new VirtualJoystickDesc
        {
            Version = DescriptorVersion,
            Type = GameControllerType,
            Naxes = Axes,
            Nbuttons = (ushort)Buttons.Length,
            ButtonMask = (1u << Buttons.Length) - 1,
            AxisMask = (1u << Axes) - 1,
            Name = name,
        };
        // MonoGame has initialised these already; SDL counts the calls, so this only makes sure.
        Call<InitSubSystem>("SDL_InitSubSystem")(InitJoystick | InitGameController);
        var index = Call<AttachVirtualEx>("SDL_JoystickAttachVirtualEx")(ref desc);
        var joystick = index < 0 ? IntPtr.Zero : Call<JoystickOpen>("SDL_JoystickOpen")(index);
        Console.Out.WriteLine(joystick == IntPtr.Zero ? $"attach failed: {Marshal.PtrToStringAnsi(Call<GetError>("SDL_GetError")())}" : "attached");
        return joystick;
    }

    /// <summary>
    /// What the game shows, read from this thread while the game runs on its own: each value is one reference or flag,
    /// and the test asks again until it sees what it waits for.
    /// </summary>
    private static string State()
    {
        var pause = PauseMenu.Instance;
        var hint = InGameUIScript.Instance?.SceneObject.GetComponent<ThrowHint>()?.Hint.GetComponentInChildren<BoundKeyText>()?.GetComponent<UiText>()?.Value;
        var pauseHint = pause?.window.Transform.Find("Panel/KeyHint")?.SceneObject.GetComponent<UiText>()?.Value;
        return $"state run={InGameUIScript.Instance?.RunShown} paused={pause?.IsOpen} hint={hint} pause-hint={pauseHint}";
    }

    private static T Call<T>(string function) where T : Delegate =>
        SdlLibrary.TryGet<T>(function, out var call) ? call : throw new InvalidOperationException($"SDL has no {function}.");
}
