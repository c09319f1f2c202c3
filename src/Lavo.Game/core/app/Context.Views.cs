using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts;

public sealed partial class Context
{
    private void BindViews()
    {
        MediationBinder.Bind<LoadingView, LoadingViewMediator>();
        MediationBinder.Bind<AlertView, AlertViewMediator>();
    }
}
