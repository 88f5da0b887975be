namespace Enemies;

public sealed partial class NavigationSpace
{
    /// <param name="variants">The links of this space by which routes were found; not the shortest ones.</param>
    public bool HasTransitionTo(NavigationSpace? space, out IEnumerable<ISpaceLink> variants)
    {
        var found = new List<ISpaceLink>();
        FindHelper.Search(this, space, found);
        FindHelper.LinksCach.Clear();
        FindHelper.SpacesCach.Clear();
        variants = found;
        return found.Count > 0;
    }

    /// <param name="closestLink">The nearest link that leads towards the other space; none within one space.</param>
    public bool HasTransitionTo(INavigationAgent2D agent, NavigationSpace? other, out ISpaceLink? closestLink)
    {
        closestLink = null;
        if (Equals(other))
            return true;

        if (HasTransitionTo(other, out var variants))
            closestLink = GetClosestLink(agent.Position, variants);
        return closestLink is not null;
    }

    /// <summary>A depth-first search that explores each space and each link at most once.</summary>
    private static class FindHelper
    {
        public static readonly HashSet<ISpaceLink> LinksCach = [];
        public static readonly HashSet<NavigationSpace> SpacesCach = [];

        /// <param name="firstLinks">Takes the links of <paramref name="from"/> that lead there, when wanted.</param>
        public static bool Search(NavigationSpace from, NavigationSpace? to, List<ISpaceLink>? firstLinks)
        {
            if (to is null)
                return false;

            if (TakeLinks(link => to.Equals(link.Connected?.Space)))
                return true;

            SpacesCach.Add(from);
            return TakeLinks(link => LinksCach.Add(link)
                && link.Connected?.Space is { } next
                && SpacesCach.Add(next)
                && Search(next, to, null));

            bool TakeLinks(Func<ISpaceLink, bool> leadsThere)
            {
                var any = false;
                foreach (var link in from._links.Where(leadsThere))
                {
                    firstLinks?.Add(link);
                    any = true;
                }

                return any;
            }
        }
    }
}
