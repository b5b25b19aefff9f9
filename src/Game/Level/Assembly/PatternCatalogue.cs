namespace Highline.Game.Level.Assembly;

/// <summary>
/// Reads the course patterns: one folder per grade under the patterns folder (veryEasy, easy,
/// medium, mediumHard, hard), one ".txt" file per pattern, taken in file-name order.
/// </summary>
public static class PatternCatalogue
{
    public const string Folder = "patterns";
    public const string Extension = ".txt";

    /// <summary>A pattern file is a few hundred bytes; a larger one is not read at all.</summary>
    public const long MaxFileBytes = 64 * 1024;

    /// <summary>Pattern files per grade; the shipped grades hold five each.</summary>
    public const int MaxFilesPerGrade = 200;

    /// <summary>The five grades, or null with every problem found (each naming its file and line).</summary>
    public static Patterns? Load(string contentDirectory, float patternLengthZ, DataProblems problems)
    {
        int before = problems.Messages.Count;
        var patterns = new Patterns();
        for (int k = 0; k < Patterns.GradeNames.Length; k++)
        {
            string grade = Patterns.GradeNames[k];
            string relative = Folder + "/" + grade;
            string dir = Path.Combine(contentDirectory, Folder, grade);
            string[] files;
            try
            {
                files = Directory.Exists(dir) ? Directory.GetFiles(dir, "*" + Extension) : Array.Empty<string>();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problems.Add(relative, $"cannot be listed: {e.Message}");
                continue;
            }
            Array.Sort(files, StringComparer.Ordinal);
            if (files.Length > MaxFilesPerGrade)
            {
                problems.Add(relative, $"holds {files.Length} pattern files, more than {MaxFilesPerGrade}");
                continue;
            }
            foreach (string path in files)
            {
                string file = relative + "/" + Path.GetFileName(path);
                string text;
                try
                {
                    long bytes = new FileInfo(path).Length;
                    if (bytes > MaxFileBytes)
                    {
                        problems.Add(file, $"is {bytes} bytes, more than the {MaxFileBytes} a pattern may hold");
                        continue;
                    }
                    text = File.ReadAllText(path);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    problems.Add(file, $"cannot be read: {e.Message}");
                    continue;
                }
                PatternFile? p = PatternFile.Parse(text, file, patternLengthZ, problems);
                if (p is not null) patterns[k].Add(PatternTemplate.Create(p));
            }
            if (files.Length == 0) problems.Add(relative, "holds no pattern file; every grade needs at least one");
        }
        return problems.Messages.Count == before ? patterns : null;
    }
}
