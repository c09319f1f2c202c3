using Lavo.Protocol;

namespace Assets.Game.Scripts.WebGL;

/// <summary>The browser layout's pair of VIP marks; a member who names neither gender gets neither.</summary>
internal static class VipMarks
{
    public static void Show(User? user, Node male, Node female)
    {
        var gender = UserHelper.IsVIP(user) ? UserHelper.Gender(user) : null;
        (male.Active, female.Active) = (gender is "m" or "M", UserHelper.IsFemale(gender));
    }
}
