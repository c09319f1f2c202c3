using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.WebGL;

/// <summary>The settings screen as the browser layout's top bar opens it; it comes at its own size, unfitted.</summary>
public sealed class WebGLSettingsView : SettingsView;

/// <summary>The settings behave in the browser layout as they do elsewhere.</summary>
public sealed class WebGLSettingsViewMediator : SettingsViewMediator;
