namespace Game.Character.Utils;

/// <summary>A drop-down list for the debug windows: a press on the button opens it, the next release picks and closes.</summary>
public static class Popup
{
    private const float EntryHeight = 20;

    public static bool List(Rect position, ref bool showList, ref int listEntry, string buttonContent, object[] list, Action<int>? callBack)
    {
        if (Overlay.Button(position, buttonContent)) showList = true;
        if (!showList) return false;

        var box = new Rect(position.X, position.Y - EntryHeight * list.Length, position.Width, EntryHeight * list.Length);
        Overlay.Box(box);
        for (var i = 0; i < list.Length; i++)
        {
            var entry = new Rect(box.X, position.Y - EntryHeight * (i + 1), box.Width, EntryHeight);
            Overlay.Text(entry, (i == listEntry ? "> " : "  ") + list[i]);
            if (entry.Contains(Mouse.Position)) listEntry = i;
        }

        if (!Mouse.WasReleased(MouseButton.Left)) return false;
        callBack?.Invoke(listEntry);
        showList = false;
        return true;
    }
}
