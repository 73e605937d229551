namespace Tessivar.Workbench;

/// <summary>Every artifact that can be offered is used, has its effect and ends without leaving anything behind.</summary>
public sealed class ArtifactsScenario : Scenario
{
    private const string NeverOffered = "QuestionablePendant";

    public override string Name => "artifacts";

    public override void Play(Driver game)
    {
        game.Help("each artifact is put into the first slot of a wounded hero, before two slimes that stand still and take a beating");
        game.StartCore();
        foreach (var row in Txt_Data.Instance.Artifact.Where(row => row.Unique_Id != NeverOffered))
        {
            var drill = new ArtifactDrill(game, row);
            drill.Use();
            drill.Outlast();
        }
    }
}
