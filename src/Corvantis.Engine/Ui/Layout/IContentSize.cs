namespace Corvantis.Engine.Ui;

/// <summary>Content that has a natural size, which its element can hug.</summary>
internal interface IContentSize
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
