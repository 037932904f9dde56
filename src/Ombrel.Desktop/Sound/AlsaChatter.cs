using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ombrel.Desktop;

/// <summary>On Linux the sound library prints a screenful of complaints for every device that it tries in vain.</summary>
static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
