/*
 * Makes the scene's story director reachable through Instance by registering itself on creation,
 * and shows Talk_Town in each frame in which GameData's Talk flag is set.
 */
namespace Tessivar.Game;

/// <summary>The director of the story's scenes.</summary>
public sealed class StoryProduction : Component
{
    // TODO: the behaviour.
    public void AnimationSpeed(float speed) { }
    public void Finish() { }
    public void Relay(string storyName) { }
    public void Initialize() { }
    public void StorySetting(string storyName) { }
    public static StoryProduction Instance => Singleton<StoryProduction>.Instance;
    public Trace_Talkbox Trace_Talkbox { get; set; } = null!;
    public Node Talk_Town { get; set; } = null!;
    /// <summary>
    /// The town sets this on arrival, just before it calls Initialize.
    /// </summary>
    public Info_Story? Info_Story { get; set; }
    protected override void OnCreate() => Singleton<StoryProduction>.Current = this;
    protected override void OnFrame() => Talk_Town.Active = GameData.Instance.Talk;
}
