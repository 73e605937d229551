namespace Tessivar.Content;

/// <summary>The town's lists of fixed captions. Most pages caption themselves; one whose label the rules write to enters it here.</summary>
public sealed class TownLabels : IHasNode
{
    public TownLabels()
    {
        var spares = Group(Numbered.Town_Text_List).Named("Spare labels").Hidden();
        Node = new Node("Labels", Fixed, Numbered).With(spares);
    }

    public Node Node { get; }

    public UI_Talk Fixed { get; } = new();

    /// <summary>Its list is read by position, so every entry holds an unseen label until a page replaces it with its own.</summary>
    public Translate_Text Numbered { get; } = new() { Town_Text_List = [.. Several(Translate_Text.TownLabels, _ => Text())] };
}
