layout(location = 0) in vec3 aPosition;
layout(location = 3) in mat3x4 aPlacement;
uniform mat4 uWorldToClip;

void main()
{
    gl_Position = uWorldToClip * vec4(vec4(aPosition, 1.0) * aPlacement, 1.0);
}
