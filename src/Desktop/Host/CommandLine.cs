/*
 * Parses the program's arguments into one options record and reports bad input as a message,
 * without printing, throwing for bad text or exiting, so the caller decides what to do with either
 * outcome. Parse works in two passes: a loop that reads each option and its value by itself, then
 * checks on combinations that can only be judged once every argument has been seen. The first
 * problem found ends the parse, and the options gathered so far are dropped. Value syntax is
 * checked here, but whether a named scene or file exists is not.
 */
using System.Globalization;
using Highline.Game.Common.Launch;

namespace Highline.Desktop.Host;

/// <summary>Turns the argument list into <see cref="HostOptions"/>, or into one clear error.</summary>
public static class CommandLine
{
    /// <summary>
    /// The text is written by hand and not built from the switch in Parse, so an option that is
    /// added, renamed or given a new range has to be changed in both places. The raw string drops
    /// the indentation of its closing quotes from each line, and its braces are literal because it
    /// isn't interpolated.
    /// </summary>
    public const string Usage = """
        Usage: Highline [options]

          --frames N          run N simulation frames (60 per second), then exit 0
          --screenshot FILE   with --frames: save the last drawn frame (3D and UI) as a PNG
          --headless          no window, no sound, no graphics: the simulation runs as fast as
                              it can; without --frames it stops when the game quits or after
                              36000 frames (ten minutes of game time)
          --input FILE        replay input; one event per line:
                                FRAME down [X Y] | FRAME up [X Y] | FRAME move [X Y]
                                FRAME key NAME down|up
                              X, Y in the 1080x1920 play area (centre when left out);
                              frame 1 is the first step; blank lines and # comments allowed
          --data-dir DIR      folder for preferences, the save file and highline.log
                              (default: $XDG_DATA_HOME/Highline or ~/.local/share/Highline,
                              %APPDATA%\Highline on Windows,
                              ~/Library/Application Support/Highline on macOS)
          --lang LANGUAGE     system language the game sees, e.g. English, French, fr_FR
          --seed N            seed of the shared random generator (0..4294967295);
                              default: drawn from the operating system, and logged
          --scene NAME        start in the named scene instead of the default one (the race)
          --level N           start the race at level N (1 or more); later levels follow
                              after wins, coins are saved, the saved level keeps its value
          --bot expert|random play the racer: expert grips and lets go in the bonus window,
                              random presses and releases at random (drawn from --seed)
          --ads grant|refuse|fail
                              how every ad ends, over the data folder's ad-network.json:
                              grant plays the card and pays the reward, refuse closes it
                              early without the reward, fail never opens it (default:
                              as ad-network.json says; it is written on the first run)
          --json              with --bot: race once, then print one JSON object
                              {level, result (win|loss|death), place, coins, seconds, frames}
          --validate-levels A-B
                              with --headless: the expert bot races levels A to B, one line
                              each and a summary; exit 1 when a level ends in a death
          --dump-course       with --headless: print the built course, one object a line
                              (kind x y z), and exit
          --dev               turn on the development shortcuts
          --date YYYY-MM-DD   the day the game's calendar starts on (daily missions and the
                              daily reward), at the current time of day; default: today
          --max-fps N         draw at most N frames a second (1 to 1000); the game still
                              steps 60 times a second
          --soak N            with --headless: play N races back to back (the random bot
                              unless --bot says otherwise), pressing each screen's main
                              button between them, then print one JSON object {races,
                              exceptions, errors, coinsPaid, coinsSaved, memoryFirst,
                              memoryLast, objectsFirst, objectsLast}
          --report            at exit, print one line of JSON describing the run
          --bench-render      with --frames: draw N frames with no frame cap (the expert bot
                              plays unless --bot says otherwise), then as many of a plain
                              scene of instanced cubes, and print one JSON object
                              {medianMs, p99Ms, drawCalls, triangles, referenceMs, ratio,
                              frames, stepMs, sceneMs, uiMs, endMs, size} (the last four:
                              medians of a frame's parts as the main thread sees them);
                              with --screenshot, the frame after the timed ones is saved
          --help              print this text

        Exit codes: 0 success, 1 failure during the run (a data folder that cannot be
        written, broken level data, a level of --validate-levels that ends in a death,
        --soak with an exception or coins lost), 2 bad arguments or no display.
        """;

    /// <summary>
    /// Parse fills exactly one of the two: options on success, with error null, or error on
    /// failure, with options null. Test error before using options.
    /// </summary>
    public readonly record struct Result(HostOptions? options, string? error);

    /// <summary>
    /// Options may come in any order, and a repeated one with a value overwrites the earlier value,
    /// so "--level 2 --level 5" gives level 5. An empty list succeeds with the defaults.
    /// </summary>
    public static Result Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inline = null;
            int eq = arg.IndexOf('=');
            // Only the first '=' splits, so "--data-dir=/a=b" keeps "/a=b" as its value. Requiring
            // eq above 2 means at least one character of name after the dashes: "--=x" stays whole
            // and ends up as an unknown option.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                name = arg[..eq];
                inline = arg[(eq + 1)..];
            }

            // Declared inside the loop so each argument starts clean, and captured by Value, which
            // reports failure through it. A case therefore has to look at error after calling
            // Value, because the empty string it returns on failure is not a real value.
            string? error = null;
            string Value()
            {
                if (inline is not null) return inline;
                // Taking the next argument also advances the loop's index, so the value is not
                // read again as an option; call this at most once per case. A next argument that
                // begins with "--" is left alone: "--input --headless" says that --input needs a
                // value. To pass a value that does begin that way, use the "=" form, which skips
                // this test. A single dash is let through, so "--level -5" reaches the number
                // check and is refused there.
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                error = $"{name} needs a value.";
                return "";
            }

            switch (name)
            {
                case "--help" or "-h": o = o with { help = true }; break;
                case "--headless": o = o with { headless = true }; break;
                case "--dev": o = o with { dev = true }; break;
                case "--report": o = o with { report = true }; break;
                case "--dump-course": o = o with { dumpCourse = true }; break;
                case "--bench-render": o = o with { benchRender = true }; break;
                case "--level":
                {
                    string v = Value();
                    if (error is null)
                    {
                        // NumberStyles.None admits digits only: "+5", " 5", "1,000" and "-5" all
                        // fail. A number too large for an int, such as 2147483648, fails too, so
                        // it gets the same message and doesn't wrap round. The invariant culture
                        // keeps the result independent of the user's regional settings.
                        if (int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0) o = o with { level = n };
                        else error = $"--level needs a whole number of at least 1, not '{v}'.";
                    }
                    break;
                }
                case "--json": o = o with { json = true }; break;
                case "--bot":
                {
                    string v = Value();
                    // This break leaves the switch, not the loop; the shared check after the
                    // switch then returns the missing-value message before another argument is
                    // read.
                    if (error is not null) break;
                    // The match is exact and case-sensitive, so "Expert" is refused.
                    if (v == "expert") o = o with { bot = BotKind.Expert };
                    else if (v == "random") o = o with { bot = BotKind.Random };
                    else error = $"--bot is expert or random, not '{v}'.";
                    break;
                }
                case "--ads":
                {
                    string v = Value();
                    if (error is not null) break;
                    if (v == "grant") o = o with { ads = AdAnswer.Grant };
                    else if (v == "refuse") o = o with { ads = AdAnswer.Refuse };
                    else if (v == "fail") o = o with { ads = AdAnswer.Fail };
                    else error = $"--ads is grant, refuse or fail, not '{v}'.";
                    break;
                }
                case "--validate-levels":
                {
                    string v = Value();
                    if (error is not null) break;
                    // ParseRange answers null for malformed text and for bad bounds alike, so one
                    // message has to describe both rules.
                    if (ParseRange(v) is LevelRange r) o = o with { validateLevels = r };
                    else error = $"--validate-levels needs a range of levels like 1-20 (from 1, first not above last), not '{v}'.";
                    break;
                }
                case "--frames":
                {
                    string v = Value();
                    if (error is null)
                    {
                        if (int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0) o = o with { frames = n };
                        else error = $"--frames needs a whole number of at least 1, not '{v}'.";
                    }
                    break;
                }
                case "--date":
                {
                    string v = Value();
                    if (error is null)
                    {
                        // The exact format wants four, two and two digits and a day that exists,
                        // so a single-digit month or 30 February is refused. The parsed value is
                        // at midnight; GameSession adds the current time of day.
                        if (DateTime.TryParseExact(v, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime d)) o = o with { date = d };
                        else error = $"--date needs a day written YYYY-MM-DD, not '{v}'.";
                    }
                    break;
                }
                case "--max-fps":
                {
                    string v = Value();
                    if (error is null)
                    {
                        // Both bounds are inclusive: 1 and 1000 pass, 0 and 1001 do not.
                        if (int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n is >= 1 and <= 1000) o = o with { maxFps = n };
                        else error = $"--max-fps needs a whole number from 1 to 1000, not '{v}'.";
                    }
                    break;
                }
                case "--soak":
                {
                    string v = Value();
                    if (error is null)
                    {
                        if (int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0) o = o with { soak = n };
                        else error = $"--soak needs a whole number of at least 1, not '{v}'.";
                    }
                    break;
                }
                case "--seed":
                {
                    string v = Value();
                    if (error is null)
                    {
                        // Parsed as unsigned to allow the full 32-bit range: 0 is a valid seed and
                        // 4294967295 the largest, while 4294967296 overflows and is refused.
                        if (uint.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out uint s)) o = o with { seed = s };
                        else error = $"--seed needs a whole number from 0 to {uint.MaxValue}, not '{v}'.";
                    }
                    break;
                }
                // Arguments are evaluated left to right, so Value has already set error, if it is
                // going to, by the time NonEmpty looks at it. That order is what keeps the "needs
                // a value" message from being replaced.
                case "--screenshot": o = o with { screenshot = NonEmpty(Value(), name, ref error) }; break;
                case "--input": o = o with { inputFile = NonEmpty(Value(), name, ref error) }; break;
                case "--data-dir": o = o with { dataDir = NonEmpty(Value(), name, ref error) }; break;
                case "--lang": o = o with { language = NonEmpty(Value(), name, ref error) }; break;
                case "--scene": o = o with { scene = NonEmpty(Value(), name, ref error) }; break;
                default:
                    // Quotes arg and not name, so a mistyped "--foo=1" is shown just as the user
                    // entered it.
                    error = arg.StartsWith('-') ? $"Unknown option '{arg}'." : $"Unexpected argument '{arg}'.";
                    break;
            }
            // The "or" patterns all belong to the one "is" test, so the && conditions apply to the
            // whole list. A new switch without a value must be added here, or "--name=x" would be
            // accepted and x silently ignored.
            if (error is null && inline is not null && name is "--help" or "-h" or "--headless" or "--dev" or "--report" or "--dump-course" or "--json" or "--bench-render")
                error = $"{name} takes no value.";
            if (error is not null) return new Result(null, error);
        }

        // Comes before the combination checks, so "--help --json" still gives help. A malformed
        // argument anywhere in the list has already returned an error by now, even when --help
        // came first.
        if (o.help) return new Result(o, null);
        if (o.screenshot is not null && o.frames is null)
            return new Result(null, "--screenshot needs --frames: it saves the last frame of a bounded run.");
        if (o.screenshot is not null && o.headless)
            return new Result(null, "--screenshot cannot be used with --headless: nothing is drawn.");
        if (o.dumpCourse && !o.headless)
            return new Result(null, "--dump-course needs --headless.");
        // Must stay above the lines that fill in a default bot: "--soak 3 --headless --json" is
        // refused because no bot was named, although --soak would go on to choose one.
        if (o.json && o.bot == BotKind.None)
            return new Result(null, "--json needs --bot: it reports the race a bot played.");
        if (o.validateLevels is not null && !o.headless)
            return new Result(null, "--validate-levels needs --headless.");
        if (o.benchRender && (o.headless || o.frames is null))
            return new Result(null, "--bench-render needs --frames and a window: it times drawn frames.");
        if (o.soak is not null && !o.headless)
            return new Result(null, "--soak needs --headless.");
        // Only an unset bot is replaced, so an explicit --bot wins. With both --soak and
        // --bench-render the checks above have already returned, since one needs --headless and
        // the other forbids it.
        if (o.soak is not null && o.bot == BotKind.None) o = o with { bot = BotKind.Random };
        if (o.benchRender && o.bot == BotKind.None) o = o with { bot = BotKind.Expert };
        return new Result(o, null);
    }

    private static LevelRange? ParseRange(string v)
    {
        int dash = v.IndexOf('-');
        // Without a dash both ends are the same text, so "7" means 7 to 7. With one, the split is
        // at the first dash: "1-20" gives 1 and 20, while "-5" leaves an empty first part and
        // "1-2-3" leaves "2-3", and both then fail to parse.
        string a = dash < 0 ? v : v[..dash], b = dash < 0 ? v : v[(dash + 1)..];
        if (!int.TryParse(a, NumberStyles.None, CultureInfo.InvariantCulture, out int first)
            || !int.TryParse(b, NumberStyles.None, CultureInfo.InvariantCulture, out int last)) return null;
        // Callers can rely on 1 <= first <= last, so a range always holds at least one level.
        if (first < 1 || last < first) return null;
        return new LevelRange(first, last);
    }

    private static string? NonEmpty(string value, string name, ref string? error)
    {
        // Keeps an error that Value already set. The null returned on either failure never reaches
        // the caller of Parse, because the options are discarded with it.
        if (error is not null) return null;
        // Trimming is only for the test, so a value of spaces is refused but "/my dir " is
        // returned with its trailing space.
        if (value.Trim().Length == 0) { error = $"{name} needs a non-empty value."; return null; }
        return value;
    }
}
