namespace Morlo.NoggleNS;

/// <summary>Lets scenery notice what the body on its node bumps into.</summary>
public sealed class ContactListener(Action<Contact> onEnter) : Component, IContactHandler
{
    public void OnContactEnter(Contact contact) => onEnter(contact);
}
