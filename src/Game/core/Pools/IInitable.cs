namespace Game.GlobalComponent;

/// <summary>A component of a pooled object that keeps state for one life: it is set up when taken and cleared when returned.</summary>
public interface IInitable
{
    void Init();

    void DeInit();
}
