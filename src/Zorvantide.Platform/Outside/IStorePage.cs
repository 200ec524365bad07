namespace Zorvantide.Platform.Outside;

/// <summary>The page on which players rate the application.</summary>
public interface IStorePage
{
    void Open();
}
