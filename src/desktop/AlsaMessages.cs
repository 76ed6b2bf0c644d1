using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stage.Desktop;

/// <summary>
/// Keeps Linux's sound library from printing its own errors to the console when it finds no sound card: eight lines
/// of its configuration's workings, where the player needs the one line that says the game runs silent.
/// </summary>
internal static unsafe class AlsaMessages
{
    const string Library = "libasound.so.2";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;
        // The library stays loaded for the process's life, as the sound driver loads it again by name.
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The real handler takes more arguments after the format; a function that reads none of them is called the same way.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
