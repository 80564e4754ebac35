/*
 * SearchProcessing drives these steps: Initialize first, Processing repeatedly, Release at
 * destruction.
 */
namespace Game.GlobalComponent.Qwest;

public interface ISeachProcess
{
    void Initialize();

    void Processing();

    void Release();
}
