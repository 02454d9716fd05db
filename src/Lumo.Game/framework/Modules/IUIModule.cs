namespace Quillmar.Game.UIModule;

/// <summary>A part of a screen that the screen enters, refreshes and leaves along with itself.</summary>
public interface IUIModule
{
    void OnEnterModule()
    {
    }

    void OnExitModule()
    {
    }

    void OnRefreshModule()
    {
    }

    void OnDestroyModule()
    {
    }
}
