namespace Engine.Ui;

/// <summary>Sizes or places rectangles. It is asked twice a frame: before the element's children, and again once their sizes are known.</summary>
internal interface IArranger
{
    void Arrange();
}
