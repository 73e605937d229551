namespace Tessivar.Content;

/// <summary>A hidden figure on the story's stage.</summary>
public sealed class Actor
{
    private const float HeroHeight = 1.25f;

    public Actor(Role role)
    {
        var (rig, height) = Costume(role);
        Figure = rig.Skeleton(sortingOrder: role == Role.Marsen ? 1 : 0);
        Runner = new StoryCharacter { MovingPos = new Node($"{role}'s way out") };
        OverHead = new Node(role.ToString(), Figure, Runner).Hidden().Add(new Node("Over head").At(0, height));
    }

    public Skeleton Figure { get; }

    /// <summary>Runs the actor off to the right while the scene goes on.</summary>
    public StoryCharacter Runner { get; }

    public Node OverHead { get; }

    public IEnumerable<Node> Nodes => [Figure.Node, Runner.MovingPos];

    public void Face(float direction) => Figure.Node.LocalScale = new(direction < 0 ? -1 : 1, 1, 1);

    private static (Rig Rig, float Height) Costume(Role role) => role switch
    {
        Role.Marsen => (Marsen.Figure(), HeroHeight),
        // TODO: the two bosses' own figures.
        Role.SpiderQueen or Role.Arr => (Marsen.Figure(), HeroHeight),
        _ => (Townsfolk.Figure(role.ToString()), Townsfolk.Height(role.ToString())),
    };
}
