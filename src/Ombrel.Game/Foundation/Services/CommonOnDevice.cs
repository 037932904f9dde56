namespace Ombrel.Game;

/// <summary>The members of <see cref="Common"/> that need the engine.</summary>
public static class CommonOnDevice
{
    extension(Common)
    {
        /// <summary>Seconds that the clip lasts; 0 when there is no such clip.</summary>
        public static float GetClipLength(ClipPlayer? animator, string clip) =>
            animator?.Has(clip) == true ? animator.LengthOf(clip) : 0;

        public static string GetLanguage() => Logged("systemLanguage:", Runtime.Current.Platform.Device.Language);

        public static string GetCountry() => Logged("country:", Runtime.Current.Platform.Device.Country);
    }

    static string Logged(string heading, string value)
    {
        Debugger.LogError(heading + value);
        return value;
    }
}
