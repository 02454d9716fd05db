namespace LUMO_INGAME;

/// <summary>Something that a shot can hit: a bubble or the top frame.</summary>
public abstract class IngameCollider : Component
{
    public virtual void Init()
    {
    }

    public virtual void Dispose()
    {
    }
}
