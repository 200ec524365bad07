/*
 * Compares the events, the sound table and the recipe book in both directions: each event needs a
 * row, each row a readable recipe, and each recipe a use.
 */
namespace Zorvantide.Dev;

/// <summary>Every event has a row and a well-formed recipe of its kind, and every recipe goes into some sound.</summary>
public sealed class SoundsRule : ContentRule
{
    protected override void Check(Project project)
    {
        var rows = SoundConfig.Load().dataArray;
        foreach (var soundEvent in Enum.GetValues<SoundDefines.SOUND_EVENT>().Except([SoundDefines.SOUND_EVENT.None]))
            Require(rows.Any(row => row.sound_event == soundEvent), $"SoundConfig: no row for {soundEvent}");

        var book = RecipeBook.Of(project.Content, "Sound");
        // Starts with every recipe and loses the ingredients of each row's sound. Whatever is left
        // at the end has no use.
        var unused = book.Names.ToHashSet();
        foreach (var row in rows)
        {
            try
            {
                var sound = book[row.sound_list[0]];
                unused.ExceptWith(sound.Ingredients());
                var isMusic = row.sound_type == SoundDefines.SOUND_TYPE.MUSIC;
                Require(sound.IsMusic == isMusic, $"{row.sound_event}: table and recipe differ on whether it is music");
            }
            catch (FormatException fault)
            {
                // The remaining rows are still checked. The ingredients of this sound were not
                // struck off, so they can also show up as unused.
                Require(false, $"{row.sound_event}: {fault.Message}");
            }
        }

        foreach (var name in unused) Require(false, $"Sound: nothing plays the recipe \"{name}\"");
    }
}
