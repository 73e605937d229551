namespace Tessivar.Game;

public abstract partial class ObjectPooler
{
    /// <summary>The copies of one template. A member is in use while it is active, wherever it has been moved.</summary>
    public sealed record Pool(string tag, Template Template, Node SaveObject, int size = 1)
    {
        public List<Node> ObjectList { get; } = [];

        internal Node GetObject()
        {
            // A member that was moved into a room can be destroyed with it.
            foreach (var member in ObjectList)
            {
                if (!member.Active && !member.IsDoomed)
                    return member;
            }
            return PlusPool();
        }

        internal Node PlusPool()
        {
            var member = SaveObject.Add(Template().Hidden());
            ObjectList.Add(member);
            return member;
        }
    }
}
