/*
 * Synthesises the sound of each event in the sound table, writes it as a WAV file and prints its
 * length, loudness and peak. All recordings are made first, because the balance compares each with
 * the whole set. Faults of single sounds, of the balance and of events without a sound are
 * gathered and listed together after the table.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Zorvantide.Dev;

internal sealed class SoundsCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("sounds", "Writes every sound into DIR and measures it") { folder };
        command.SetAction(parsed =>
        {
            try
            {
                return Write(parsed.GetRequiredValue(folder));
            }
            catch (FormatException fault)
            {
                // A malformed recipe or number ends as a plain complaint with its exit code, not
                // as a stack trace.
                return Shell.Complain(fault.Message);
            }
        });
        return command;
    }

    private static int Write(string folder)
    {
        using var stage = new Stage(new StageOptions(GameOptions.Content, TimeProvider.System, Seed: 1, (_, _) => { }));
        var book = RecipeBook.Of(Content.Folder, "Sound");
        // Where several rows name the same event the last one wins, and only the first sound of
        // its list is taken.
        var sounds = SoundConfig.Load().dataArray.GroupBy(row => row.sound_event)
            .ToDictionary(rows => rows.Key, rows => book[rows.Last().sound_list[0]]);
        var watch = Stopwatch.StartNew();
        // ToDictionary does all the synthesis here, so the watch measures that work and not the
        // writing of files.
        var takes = sounds.ToDictionary(pair => pair.Key, pair => new Recording(pair.Value, pair.Value.Synthesise().ToPcm()));
        watch.Stop();

        Directory.CreateDirectory(folder);
        var (balance, faults) = (new SoundBalance(takes), new List<string>());
        Console.WriteLine($"{"event",-34}seconds  loudness   peak");
        foreach (var (soundEvent, take) in takes)
        {
            take.WriteWav(Path.Combine(folder, $"{soundEvent}.wav"));
            Console.WriteLine($"{soundEvent,-34}{take.Seconds,7:0.00}{take.Loudness,10:0.0}{take.Peak,7:0.0}");
            faults.AddRange(take.Faults().Concat(balance.Faults(soundEvent)).Select(fault => $"{soundEvent} {fault}"));
        }

        // Goes through the enum, so an event that was added without a row in the table is found;
        // None needs no sound.
        faults.AddRange(Enum.GetValues<SoundDefines.SOUND_EVENT>().Except([SoundDefines.SOUND_EVENT.None, .. takes.Keys])
            .Select(soundEvent => $"{soundEvent} has no sound"));
        faults.ForEach(Console.WriteLine);
        // Min and Max below need at least one music recording, since they throw on an empty list.
        var music = takes.Values.Where(take => take.Sound.IsMusic).Select(take => take.Loudness).ToList();
        Console.WriteLine($"effects about {balance.Usual:0.0} dB, music {music.Min():0.0} to {music.Max():0.0} dB");
        Console.WriteLine($"{takes.Count} sounds in {folder}, {takes.Values.Sum(take => take.Seconds):0} s long, " +
            $"made in {watch.Elapsed.TotalSeconds:0.0} s, {faults.Count} faults");
        return faults.Count == 0 ? 0 : Shell.Failure;
    }
}
