namespace Tessivar.Content;

/// <summary>A hidden figure on the story's stage.</summary>
public sealed class Actor
{
    public const float HeroHeight = 1.25f;

    // A boss is played smaller than he fights, or his talk box would leave the picture.
    private const float ArrScale = 0.72f;
    private const float QueenScale = 0.58f;
    private const float QueenHeight = 4;

    private readonly float scale;

    public Actor(Role role)
    {
        scale = role switch { Role.SpiderQueen => QueenScale, Role.Arr => ArrScale, _ => 1 };
        var (rig, height) = Costume(role);
        Figure = rig.Skeleton(sortingOrder: role == Role.Marsen ? 1 : 0);
        Runner = new StoryCharacter { MovingPos = new Node($"{role}'s way out") };
        OverHead = new Node(role.ToString(), Figure, Runner).Hidden().Add(new Node("Over head").At(0, height));
        if (role == Role.Marsen)
            Figure.Node.Add(new WornPickaxe());
    }

    public Skeleton Figure { get; }

    /// <summary>Runs the actor off to the right while the scene goes on.</summary>
    public StoryCharacter Runner { get; }

    public Node OverHead { get; }

    public IEnumerable<Node> Nodes => [Figure.Node, Runner.MovingPos];

    public void Face(float direction) => Figure.Node.LocalScale = new(direction < 0 ? -scale : scale, scale, 1);

    private static (Rig Rig, float Height) Costume(Role role) => role switch
    {
        Role.Marsen => (Marsen.Figure(), HeroHeight),
        Role.Arr => (Arr.Figure(), Arr.Height),
        Role.SpiderQueen => (QueenSpiderRig.Figure(), QueenHeight),
        _ => (Townsfolk.Figure(role.ToString()), Townsfolk.Height(role.ToString())),
    };
}
