layout(location = 0) in vec3 aPosition;

#ifdef BONES
layout(location = 5) in float aBone;
uniform mat4 uModel[32];

mat4 placement()
{
    return uModel[int(aBone)];
}
#else
uniform mat4 uModel;

mat4 placement()
{
    return uModel;
}
#endif
