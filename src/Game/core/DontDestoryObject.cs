namespace Tessivar.Game;

/// <summary>Keeps its node, and the core objects below it, across scene loads.</summary>
public sealed class DontDestoryObject : CoreObject<DontDestoryObject>
{
    protected override void OnPublished() => Node.SurvivesLoads = true;
}
