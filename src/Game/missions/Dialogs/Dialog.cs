/*
 * Carries a conversation as plain data that can be written to JSON and read back. DialogManager
 * types out the replicas in array order, and compares DialogName to keep a dialog from being
 * queued twice.
 */
namespace Game.DialogSystem;

/// <summary>A short conversation: lines spoken by named actors.</summary>
public sealed class Dialog
{
    public string DialogName { get; set; } = "";
    public bool SaveDialog { get; set; }
    public DialogReplica[] Replics { get; set; } = [];

    public sealed class DialogReplica
    {
        public string Actor { get; set; } = "";
        public string Replica { get; set; } = "";
    }

    /// <summary>Builds a dialog from (actor, line) pairs.</summary>
    public static Dialog Of(string name, params (string Actor, string Line)[] lines) => new()
    {
        DialogName = name,
        Replics = [.. lines.Select(line => new DialogReplica { Actor = line.Actor, Replica = line.Line })],
    };

    public string ToJson() => Game.GlobalComponent.OstrelSerializier.JSONSerialize(this);

    /// <summary>
    /// Callers must expect null: StartDialog logs an error for it, and ExportDialog adds nothing to
    /// its list.
    /// </summary>
    public static Dialog? FromJson(string text) => Game.GlobalComponent.OstrelSerializier.JSONDeserialize<Dialog>(text);
}
