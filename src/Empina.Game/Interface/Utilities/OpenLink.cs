namespace Empina.Game.Interface.Utilities;

/// <summary>For a button that opens a web page.</summary>
public sealed class OpenLink : Component
{
    public string linkToOpen = "";

    public void OpenTheLink() => App.OpenLink(linkToOpen);
}

/// <summary>For a button that opens a page in a store. Of the two addresses, the first is used.</summary>
public sealed class OpenLinkAndroidIOS : Component
{
    public string linkToOpenAndroid = "", linkToOpenIOS = "";

    public void OpenTheLink() => App.OpenLink(linkToOpenAndroid);
}
