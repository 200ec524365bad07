/*
 * Builds the emote figure of a hero by putting a skeleton view and the hero's own subclass on one
 * node. A subclass only hands its clip names to the base constructor, and their order gives the
 * index of PlayEmo its meaning. PlayEmo turns that index into a name, and PlayAnimationOneStep
 * plays the name once on the skeleton that shares the node.
 */
namespace Zorvantide.Game.Combatants;

/// <summary>A hero's talking head in the chat bubble, with a clip for each of the four emote icons.</summary>
public abstract class BaseEmoAnimation(params string[] emotes) : Component
{
    /// <summary>
    /// The position is the hero number less one: Layout(3) loads Skeletons/Emo3 and takes entry 2,
    /// EmoChicky. An entry put in the middle would pair later heroes with the wrong clips.
    /// </summary>
    private static readonly Func<BaseEmoAnimation>[] ByHero =
    [
        () => new EmoAutobot(), () => new EmoCastuky(), () => new EmoChicky(), () => new EmoBigBoar(), () => new EmoCroco(),
        () => new EmoAlphaX(), () => new EmoBunnie(), () => new EmoSpartanBoy(), () => new EmoSharker(), () => new EmoSmush(),
    ];

    public IReadOnlyList<string> Emotes => emotes;

    public SkeletonAnimator emoAnimState => Node.Get<SkeletonView>().Animator;

    /// <summary>The emote figure of hero 1 to 10: about 130 pixels across, centred on its node.</summary>
    public static Node Layout(int hero) =>
        new Node($"Emo{hero}").With(new SkeletonView($"Skeletons/Emo{hero}")).With(ByHero[hero - 1]());

    public void PlayEmo(int index)
    {
        // An index outside the clip names plays nothing. For EmoCastuky, 2 plays "Chan" and 4 is
        // ignored.
        if (index >= 0 && index < emotes.Length) PlayAnimationOneStep(emotes[index], null);
    }

    public void PlayAnimationOneStep(string nameAnim, Action? onAnimComplete) =>
        emoAnimState.Play(nameAnim, loop: false, onAnimComplete);
}

public sealed class EmoAutobot() : BaseEmoAnimation("Vuive", "Lolang", "Tucgian", "Suynghi");

public sealed class EmoCastuky() : BaseEmoAnimation("Vuive", "Tucgian", "Chan", "Buon");

public sealed class EmoChicky() : BaseEmoAnimation("Cuoinhamhiem", "Vuive", "Chan", "Ngacnhien");

public sealed class EmoBigBoar() : BaseEmoAnimation("Hanhphuc", "Tomo", "Chan", "Chodoi");

public sealed class EmoCroco() : BaseEmoAnimation("Vuive", "Chodoi", "Tucgian", "Ngacnhien");

public sealed class EmoAlphaX() : BaseEmoAnimation("Vuive", "So", "Tucgian", "Chodoi");

public sealed class EmoBunnie() : BaseEmoAnimation("Vuive", "Buon", "Tucgian", "Tomo");

public sealed class EmoSpartanBoy() : BaseEmoAnimation("So", "Vuive", "Tucgian", "Chan");

public sealed class EmoSharker() : BaseEmoAnimation("Vuive", "Ghenti", "Buon", "Tomo");

public sealed class EmoSmush() : BaseEmoAnimation("Vuive", "Ghenti", "Hoihop", "Thoaman");
