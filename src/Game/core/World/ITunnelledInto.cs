namespace Game.GlobalComponent;

/// <summary>A trigger that wants to hear of a fast body that passed through it between two steps.</summary>
public interface ITunnelledInto
{
    void OnTunnelledInto(Collider body);
}
