namespace Zorvantide.Platform.Storage;

/// <summary>A file that cannot be read is never deleted: it is kept beside its successor, under a number.</summary>
public static class DamagedFile
{
    public static string NextName(string file)
    {
        var number = 1;
        while (Path.Exists($"{file}.damaged-{number}"))
            number++;
        return $"{file}.damaged-{number}";
    }
}
