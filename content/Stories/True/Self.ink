我也算一处。主要是七比六好看。 #character:另一个我 #tachie:Self_Neutral
问你个事。外面那个班，好上吗？ #character:另一个我 #tachie:Self_Neutral
* [不怎么好上。]
    也是天天找哪儿不对劲？ #character:另一个我 #tachie:Self_Neutral
    嗯。而且找着了也不能走。 #character:小满
* [还行，中午管饭。]
    真管？不是“忙完这阵”那种？ #character:另一个我 #tachie:Self_Neutral
    真管。就是所有的菜都像一个模型。 #character:小满
- 还做游戏吗？ #character:另一个我 #tachie:Self_Neutral
建了个文件夹。里面有一个文档。 #character:小满
零字节？ #character:另一个我 #tachie:Self_Sad
有两行。 #character:小满
比我强。 #character:另一个我 #tachie:Self_Smile
……我不该把你一个人留在这儿。 #character:小满
是我不肯走。再说，你不是回来上了这么多天班嘛。 #character:另一个我 #tachie:Self_Neutral
那个，我一直没机会问别人。咱们这游戏……好玩吗？ #character:另一个我 #tachie:Self_Sad
* [好玩。]
    ……哦。那就好。那就好。 #character:另一个我 #tachie:Self_Smile
* [毛病有点多。]
    那是玩法。 #character:另一个我 #tachie:Self_Smile
- 那人转过脸去，用卫衣袖子蹭了一下鼻子。我也有这个毛病。
-> END
