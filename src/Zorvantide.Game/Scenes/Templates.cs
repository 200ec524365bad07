namespace Zorvantide.Game.Scenes;

/// <summary>Every template, by its resource path.</summary>
public static class Templates
{
    public static void Define()
    {
        DefineViews();
        DefineDialogs();
    }

    private static void DefineViews()
    {
    }

    private static void DefineDialogs()
    {
        Content.Define("Dialog/CommonDialog", CommonDialog.Layout);
        Content.Define("Dialog/LoadingDialog", LoadingDialog.Layout);
        Content.Define("Dialog/NotifyDialog", NotifyDialog.Layout);
    }
}
