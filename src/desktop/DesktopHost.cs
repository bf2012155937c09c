/*
 * Answers what a running game asks of its platform by passing each request on to SDL, the window
 * or the log file.
 */
using static SDL.SDL3;

namespace VornZededoz.Desktop;

sealed unsafe class DesktopHost(GameWindow window, LogFile log) : IHost
{
    public string Locale
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            // A language without a country leaves a trailing hyphen, as in "de-", which TrimEnd
            // cuts to "de".
            return locales is { Count: > 0 }
                ? $"{PtrToStringUTF8(locales[0].language)}-{PtrToStringUTF8(locales[0].country)}".TrimEnd('-')
                : "en";
        }
    }

    public void Write(LogLine line)
    {
        log.Write(line);
        if (line.Level == LogLevel.Error)
            Console.Error.WriteLine(line.Text);
    }

    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Alert(string text) => window.Alert(text);
}
