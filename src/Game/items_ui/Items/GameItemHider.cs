namespace Game.Items;

/// <summary>Something that can keep an item out of the shop until it is revealed.</summary>
public abstract class GameItemHider
{
    public abstract bool IsHide { get; }
}

/// <summary>A hider with its own preference, so that a revealed item stays revealed after a restart.</summary>
public sealed class SimpleGameItemHider : GameItemHider
{
    private bool m_IsHide;

    /// <param name="isHide">The authored state.</param>
    /// <param name="keySave">Its own unprefixed preference; empty keeps nothing.</param>
    public SimpleGameItemHider(bool isHide, string keySave)
    {
        (m_IsHide, KeySave, DefaultValue) = (isHide, keySave, isHide);
        if (KeySave.Length == 0 || !Preferences.Has(KeySave)) return;

        m_IsHide = Preferences.GetInt(KeySave) > 0;
        BeChanged = true;
    }

    public string KeySave { get; }
    public bool DefaultValue { get; }
    public bool BeChanged { get; private set; }

    public override bool IsHide => m_IsHide;

    public void SetHide(bool value)
    {
        if (value == m_IsHide) return;

        m_IsHide = value;
        if (KeySave.Length > 0) Preferences.Set(KeySave, value ? 1 : 0);
        BeChanged = true;
    }

    public void Clear()
    {
        if (KeySave.Length > 0) Preferences.Delete(KeySave);
        if (BeChanged) m_IsHide = DefaultValue;
        BeChanged = false;
    }
}
