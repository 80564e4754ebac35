/*
 * Plays queued dialogs one after another, with one Typing routine at a time. StartDialog fills the
 * queue and starts the routine only if the queue was empty. Continue merely sets flags, which
 * Typing reads as it resumes each frame. After the last line Typing calls ExitFromDialog, which
 * restores the panel and time scale, removes the dialog and starts the next in the queue.
 */
using Game.UI;

namespace Game.DialogSystem;

/// <summary>
/// Plays dialogs on the HUD with the game stopped: the actor's name, and the line typed out a character a frame. A tap
/// completes the line, the next tap moves on. Dialogs asked for while one plays wait their turn, each name once.
/// </summary>
public sealed class DialogManager : Component
{
    /// <summary>
    /// The first entry is the dialog on screen. It stays here until ExitFromDialog removes it,
    /// which is why a count above zero means playing.
    /// </summary>
    private readonly List<Dialog> dialogsStash = [];
    /// <summary>
    /// A tap sets finishTyping while a line is being typed, and nextLeprica once replicaFinished
    /// says that the line is complete.
    /// </summary>
    private bool finishTyping, nextLeprica, replicaFinished;
    private int indexLeprica;
    private PanelAnimator? panelBeforeDialog;
    private Dialog? currentDialog;

    // What held the game before the dialog did: a dialog read over the shop or a paused game leaves it held.
    private float scaleBeforeDialog = 1;

    public static DialogManager Instance =>
        Manager<DialogManager>.Search() ?? throw new InvalidOperationException("DialogController is not initialized");

    public static bool HasInstance => Manager<DialogManager>.Search() is not null;

    public List<Dialog> Dialogs { get; init; } = [];
    public required Label DialogText { get; init; }
    public required Label ActorText { get; init; }
    public required PanelAnimator DialogPanel { get; init; }
    public MenuPanelManager? MenuManager { get; init; }

    public string ExportedDialog { get; set; } = "";
    public string SaveCheckedDialogs { get; set; } = "";
    public string ExportDialogInList { get; set; } = "";

    public bool IsPlaying => dialogsStash.Count > 0;
    public Dialog? CurrentDialog => currentDialog;

    public void StartDialog(string jsonFileText)
    {
        if (Dialog.FromJson(jsonFileText) is { } dialog) StartDialog(dialog);
        else Log.Error("A dialog text cannot be read: " + jsonFileText);
    }

    public void StartDialog(int dialogIndexInList) => StartDialog(Dialogs[dialogIndexInList]);

    public void StartDialog(Dialog dialog)
    {
        // Typing reads the first replica at once, so a dialog without any must not reach it.
        if (dialog.Replics.Length == 0) return;
        if (dialogsStash.Count == 0)
        {
            dialogsStash.Add(dialog);
            Run(Typing(dialog));
            return;
        }

        // The playing dialog is still in the queue, so its name is refused too. Once it has ended,
        // the same name can be played again.
        if (dialogsStash.Exists(queued => string.Equals(queued.DialogName, dialog.DialogName, StringComparison.Ordinal))) return;
        dialogsStash.Add(dialog);
    }

    /// <summary>The player's tap on the dialog panel.</summary>
    public void Continue()
    {
        if (replicaFinished) nextLeprica = true;
        else finishTyping = true;
    }

    public void ExitFromDialog()
    {
        if (MenuManager is not null) MenuManager.OpenPanel(panelBeforeDialog);
        else DialogPanel.Object.Active = false;
        indexLeprica = 0;
        replicaFinished = false;
        finishTyping = false;
        // Must come before the next Typing starts, as that saves the current scale; it would save
        // 0 and leave the game stopped after the last dialog.
        Time.Scale = scaleBeforeDialog;
        // Must come before Run below, or it would stop the next dialog's routine as well.
        StopRoutines();
        if (currentDialog is not null) dialogsStash.Remove(currentDialog);
        currentDialog = null;
        if (dialogsStash.Count > 0) Run(Typing(dialogsStash[0]));
    }

    public void ExportDialog()
    {
        if (string.IsNullOrEmpty(ExportedDialog)) return;
        if (Dialog.FromJson(ExportedDialog) is { } dialog)
        {
            if (Dialogs.Exists(known => known.DialogName == dialog.DialogName)) Log.Info("Dialog " + dialog.DialogName + " already exists in list.");
            else
            {
                Dialogs.Add(dialog);
                Log.Info(dialog.DialogName + " added in list.");
            }
        }

        ExportedDialog = "";
    }

    public void SaveCheckedDialogsAsJson()
    {
        // Loops over a copy, since the body removes entries from Dialogs.
        foreach (var dialog in Dialogs.Where(dialog => dialog.SaveDialog).ToArray())
        {
            dialog.SaveDialog = false;
            Dialogs.Remove(dialog);
        }
    }

    public void SaveDialog(Dialog dialog, string dialogName) { }

    protected override void OnCreate() => Manager<DialogManager>.Register(this);

    // Resumes after the end of every frame, so it runs while the game's time stands still.
    private IEnumerator<Wait> Typing(Dialog dialog)
    {
        scaleBeforeDialog = Time.Scale;
        Time.Scale = 0;
        panelBeforeDialog = MenuManager?.GetCurrentPanel();
        Open(DialogPanel);
        DialogText.Text = "";
        currentDialog = dialog;
        while (true)
        {
            var line = dialog.Replics[indexLeprica];
            if (!replicaFinished)
            {
                ActorText.Text = line.Actor;
                DialogText.Text = "";
                for (var z = 0; z < line.Replica.Length; z++)
                {
                    DialogText.Text += line.Replica[z];
                    // For "Hi" the first pass shows "H" and waits a frame; the second shows "Hi"
                    // and sets the flag before its wait, so a tap in that frame already moves on.
                    replicaFinished = DialogText.Text.Length == line.Replica.Length;
                    if (finishTyping)
                    {
                        DialogText.Text = line.Replica;
                        (replicaFinished, finishTyping) = (true, false);
                        break;
                    }

                    yield return Wait.EndOfFrame;
                }

                // An empty replica never enters the loop, so it is marked complete here and waits
                // for a tap like the others.
                replicaFinished = true;
            }

            if (nextLeprica)
            {
                (replicaFinished, nextLeprica) = (false, false);
                DialogText.Text = "";
                if (indexLeprica == dialog.Replics.Length - 1)
                {
                    ExitFromDialog();
                    // ExitFromDialog has reset the shared fields and may have started the next
                    // dialog, so this routine must not go on.
                    yield break;
                }

                indexLeprica++;
            }

            yield return Wait.EndOfFrame;
        }
    }

    private void Open(PanelAnimator panel)
    {
        if (MenuManager is not null) MenuManager.OpenPanel(panel);
        else panel.Object.Active = true;
    }
}
