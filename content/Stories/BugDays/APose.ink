别看我。我在晾胳肢窝。 #character:阿岚 #tachie:Lan_Worried
菜照做，不耽误。就是过门得侧着。 #character:大鹏 #tachie:Peng_Neutral
……你说，我以前是不是会动来着？ #character:阿岚 #tachie:Lan_Worried
-> END
