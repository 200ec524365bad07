/*
 * Compares a sound with the set it belongs to. The constructor takes the median loudness of the
 * effects as the yardstick, and Faults yields a complaint for each rule that one event's recording
 * breaks. The lists of events decide which rules on looping, length and softness apply.
 */
using static Zorvantide.Game.Foundation.SoundDefines;
using static Zorvantide.Game.Foundation.SoundDefines.SOUND_EVENT;

namespace Zorvantide.Dev;

/// <summary>What must hold between the sounds, and of those that the game uses in a special way.</summary>
internal sealed class SoundBalance(IReadOnlyDictionary<SOUND_EVENT, Recording> all)
{
    private const float LoudestOverUsual = 4, SoftestUnderUsual = 12, MusicUnderUsual = 6, ConstantUnderUsual = 2;
    private const float ShortestTheme = 45, LongestConstant = 0.7f;

    private static readonly SOUND_EVENT[] Themes = [BGM_Mainmenu, BGM_Ingame];
    /// <summary>
    /// Themes must stay above this, since static fields are initialised in textual order and the
    /// spread reads it.
    /// </summary>
    private static readonly SOUND_EVENT[] Looped = [.. Themes, EffectsUI_SearchingRanked, EffectsUI_RebornCounter];
    private static readonly SOUND_EVENT[] Constant =
        [Click, Toggle, Close, Ingame_GetQuarn, Ingame_PutQuarn, Ingame_QuarnExplosion];

    /// <summary>The median loudness of the effects.</summary>
    public float Usual { get; } = Median([.. all.Values.Where(take => !take.Sound.IsMusic).Select(take => take.Loudness)]);

    public IEnumerable<string> Faults(SOUND_EVENT soundEvent)
    {
        var take = all[soundEvent];
        // Positive means softer than usual: with a usual -20 dB, music at -25 is 5 under and
        // fails, as it needs 6 to 12.
        var under = Usual - take.Loudness;
        if (under is < -LoudestOverUsual or > SoftestUnderUsual) yield return "is out of line with the other sounds";
        if (take.Sound.IsMusic && under < MusicUnderUsual) yield return "is not well under the effects";
        if (Looped.Contains(soundEvent) != take.Sound.Loops) yield return take.Sound.Loops ? "must not loop" : "must loop";
        if (Themes.Contains(soundEvent) && take.Seconds < ShortestTheme) yield return "repeats too soon";
        if (Constant.Contains(soundEvent) && (take.Seconds > LongestConstant || under < ConstantUnderUsual))
            yield return "is heard too often to be so long or loud";
    }

    /// <summary>
    /// With an even count this takes the upper of the middle two; with no effects at all it throws.
    /// </summary>
    private static float Median(float[] values) => values.Order().ElementAt(values.Length / 2);
}
